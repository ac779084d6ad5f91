/*
 * Writes a 44-byte header and then the 16-bit samples, in the fixed order that WAV readers expect.
 */
using System.Runtime.InteropServices;

namespace Tumblecat.Dev.Sounds;

/// <summary>Writes a recording as a WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// The size field counts what follows it: 8 bytes of tags, 4 of format length, 16 of format and
    /// 8 of data tag and length make 36.
    /// </summary>
    const int HeaderBytes = 36, FormatBytes = 16;
    const short PlainSamples = 1, BitsPerSample = 16;

    public static void Write(string path, Recording recording)
    {
        var data = MemoryMarshal.AsBytes(recording.Samples);
        // One sample for each channel, so stereo takes 2 * 2 = 4 bytes.
        var frameBytes = recording.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write((short)recording.Channels);
        file.Write(Recording.Rate);
        file.Write(Recording.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
