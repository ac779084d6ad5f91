/*
 * Shows the figures from FractureCost.Measure by failing with them as its message.
 */
namespace Tumblecat.Tests.Engine;
public sealed class TmpCost : EngineTest { [Fact] public void M() => Assert.Fail(string.Join(" ", Tumblecat.Dev.Bench.FractureCost.Measure().Select(x=>x.ToString("0.0")))); }
