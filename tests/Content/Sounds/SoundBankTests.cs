/*
 * Holds the sound bank to the names in Sfx and runs its recordings through SoundCheck. The last
 * test tries that check on a wave made here, to show that it does report a bad loop.
 */
using Tumblecat.Content.Sounds;
using Tumblecat.Dev.Sounds;

namespace Tumblecat.Tests.Content;

public sealed class SoundBankTests
{
    [Fact]
    public void EveryNameHasOneSoundThatLoopsIfItSaysSo()
    {
        var names = typeof(Sfx).GetFields().Select(field => field.Name);
        // Sorted lists are compared, not sets, so a name with two sounds fails like one with none.
        Assert.Equal(names.Order(), SoundBank.Effects.Select(sound => sound.Name).Order());
        Assert.All(SoundBank.Effects, sound => Assert.Equal(sound.Name.EndsWith("Loop", StringComparison.Ordinal), sound.Loops));
        Assert.All(SoundBank.Songs, song => Assert.True(song is { Loops: true, Seconds: >= 30 }));
    }

    [Fact]
    public void EverySoundIsCleanAndAsLongAsTheGameThinks() =>
        Assert.All(SoundBank.Effects.Concat(SoundBank.Songs), sound =>
        {
            var recording = sound.Record!(sound.Takes - 1);
            Assert.Equal(sound.Seconds, (float)recording.Frames / Recording.Rate, 0.001f);
            Assert.Null(SoundCheck.Of(recording, sound.Loops).Fault);
        });

    [Fact]
    public void TheCheckHearsALoopThatIsCutMidWave()
    {
        // A wave is 100 samples long. 8025 samples stop near a crest, and the jump back to zero
        // clicks; 8000 are eighty whole waves and join smoothly.
        short[] wave = [.. Enumerable.Range(0, 8025).Select(i => (short)(4000 * MathF.Sin(MathF.Tau * i / 100)))];
        Assert.Equal("clicks", SoundCheck.Of(new Recording(wave, 1), loops: true).Fault);
        Assert.Null(SoundCheck.Of(new Recording(wave[..8000], 1), loops: true).Fault);
    }
}
