using Tumblecat.Content.Levels;

namespace Tumblecat.Tests.Content;

/// <summary>
/// Every kind of gravity, goal, pickup, treasure area, camera shot and mechanism that the game has is met in a level.
/// </summary>
public sealed class PieceCoverageTests : GameTest
{
    static readonly Type[] Kinds = typeof(LevelManager).Assembly.GetTypes();

    /// <summary>Kinds that no level is meant to hold, each for the reason given.</summary>
    static readonly Dictionary<Type, string> Exempt = new()
    {
        [typeof(FlagEnterChecker)] = "a goal that nothing achieves, so a level that held it could not be won",
        [typeof(CollectableItem)] = "the base of the gem and the energy, which alone only hides itself",
        [typeof(MoveableObject)] = "the steering body that the creatures are built on",
        [typeof(PatrolMoveObject)] = "the patroller that the pig and the rooster are built on",
        [typeof(HitableMoveableObject)] = "the walking target that the rooster is built on",
        [typeof(PathGizmos)] = "draws a path for a developer, and does nothing in play",
        // The areas suggest places to a designer; the game never asks them, and a treasure stands where its level put it.
        [typeof(TreasureBoxVolume)] = "a designer's aid",
        [typeof(TreasurePoint)] = "a designer's aid",
        [typeof(TreasurePolygonArea)] = "a designer's aid",
        [typeof(TreasureSegment)] = "a designer's aid",
        [typeof(TreasureSphereRange)] = "a designer's aid",
        [typeof(TreasureSphereVolume)] = "a designer's aid",
    };

    [Fact]
    public void EveryKindOfPieceStandsInSomeLevel()
    {
        var placed = LevelTable.Designed.SelectMany(KindsIn).ToHashSet();

        var families = Families().ToList();
        Assert.All(families, family => Assert.NotEmpty(family.Kinds));
        var missing = families.SelectMany(family => family.Kinds
                .Where(kind => !placed.Contains(kind) && !Exempt.ContainsKey(kind))
                .Select(kind => $"{family.Name} {kind.Name}"))
            .ToList();
        Assert.True(missing.Count == 0, $"No level holds the {string.Join(", the ", missing)}.");
        Assert.DoesNotContain(Exempt.Keys, placed.Contains);
    }

    static IEnumerable<(string Name, IEnumerable<Type> Kinds)> Families() =>
    [
        ("gravity", InFolder("Core/Gravity")),
        ("goal", Below<ConditionChecker>()),
        ("pickup", Below<CollectableItem>()),
        ("treasure area", Below<TreasureAreaBase>()),
        ("camera shot", Below<Shotrig>()),
        ("mechanism", InFolder("Mechanisms")),
    ];

    IEnumerable<Type> KindsIn(ELevel level)
    {
        EnterLevel(level);
        Seconds(1);
        return Stage.Active.Roots.SelectMany(root => root.Tree(includeInactive: true))
            .SelectMany(part => part.Components).Select(component => component.GetType()).Distinct().ToList();
    }

    static IEnumerable<Type> Below<T>() => Kinds.Where(kind => kind.IsAssignableTo(typeof(T)) && IsPlaceable(kind));

    /// <summary>The components declared in a folder of the game's source, one type a file, named for its file.</summary>
    static IEnumerable<Type> InFolder(string folder)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!root.EnumerateFiles("*.slnx").Any())
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
        var sources = Path.Combine(root.FullName, "src", "Game", folder);
        var names = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetFileName(file).Split('.')[0]).ToHashSet();
        return Kinds.Where(kind => names.Contains(kind.Name) && !kind.IsNested && IsPlaceable(kind));
    }

    static bool IsPlaceable(Type kind) =>
        kind.IsSubclassOf(typeof(Component)) && !kind.IsAbstract && !kind.IsGenericTypeDefinition;
}
