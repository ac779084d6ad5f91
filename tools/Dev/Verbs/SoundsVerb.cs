/*
 * Picks the effects and songs whose names contain the word given, then records, saves and measures
 * each take through Write. Write prints one table row per take under the header printed by Run,
 * and the verdict needs every check to come back without a fault.
 */
using Tumblecat.Content.Sounds;
using Tumblecat.Dev.Sounds;

namespace Tumblecat.Dev.Verbs;

/// <summary>Makes every take of the effects and songs, measures it and writes it out to be listened to.</summary>
public sealed class SoundsVerb : Verb
{
    const string Folder = "artifacts/sounds";

    public override string Name => "sounds";

    public override string Usage => $"[name]  writes the effects and songs to {Folder}/ and measures them";

    public override Outcome Run(Arguments arguments)
    {
        var sounds = SoundBank.Effects.Concat(SoundBank.Songs)
            .Where(sound => sound.Name.Contains(arguments.Subject ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        if (sounds.Count == 0)
            return new Outcome(Passed: false, "no sound has that name");

        Directory.CreateDirectory(Folder);
        // These column widths must match those in Write, or the figures no longer stand under
        // their headings.
        Console.WriteLine($"{"",-18}{"seconds",8}{"peak dB",9}{"loud dB",9}{"offset",9}{"seam",6}");
        // ToList makes the recordings here, once; left lazy, each later count would record and
        // write them all again.
        var checks = sounds.SelectMany(sound => Enumerable.Range(0, sound.Takes).Select(take => Write(sound, take))).ToList();
        var clean = checks.Count(check => check.Fault is null);
        return new Outcome(clean == checks.Count, $"{clean} of {checks.Count} recordings are clean; they are in {Folder}/");
    }

    static SoundCheck Write(SoundGroup sound, int take)
    {
        // Takes count from 0 but files from 1: take 0 of three ends in "-1", while a sound with a
        // single take has no number.
        var (name, recording) = (sound.Takes > 1 ? $"{sound.Name}-{take + 1}" : sound.Name, sound.Record!(take));
        WaveFile.Write(Path.Combine(Folder, $"{name}.wav"), recording);
        var check = SoundCheck.Of(recording, sound.Loops);
        var figures = $"{sound.Seconds,8:F2}{check.Peak,9:F1}{check.Loudness,9:F1}{check.Offset,9:F4}{check.Seam,6:F2}";
        Console.WriteLine($"{name,-18}{figures} {check.Fault}");
        return check;
    }
}
