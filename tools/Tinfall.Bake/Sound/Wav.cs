namespace Tinfall.Bake;

/// <summary>Sound files of 16-bit samples.</summary>
public static class Wav
{
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    public static void Write(string path, float[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var bytes = new byte[HeaderSize + channels[0].Length * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format block.
        writer.Write((short)1); // Plain PCM.
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16); // Bits per sample.
        writer.Write("data"u8);
        writer.Write(bytes.Length - HeaderSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }

        // Half a file left by an interrupted bake would pass for a fresh one.
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }

    /// <summary>The length of a file that <see cref="Write"/> made.</summary>
    public static double Seconds(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.BaseStream.Position = ChannelsOffset;
        var frames = (reader.BaseStream.Length - HeaderSize) / (reader.ReadInt16() * sizeof(short));
        return (double)frames / Signal.Rate;
    }
}
