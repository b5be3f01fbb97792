using System.Text;

namespace Tavi.Host;

/// <summary>Streams JPEG pictures into an AVI file, which is playable after every one of them.</summary>
internal sealed class AviWriter(string path, int width, int height, int framesPerSecond) : IDisposable
{
    private const int HeaderSize = 224;
    private const int ChunkHeadSize = 8;
    private const int TagSize = 4;
    private const int IndexEntrySize = 16;
    private const int HasIndex = 0x10;
    private const int KeyFrame = 0x10;
    private const string FrameTag = "00dc";

    private readonly BinaryWriter file = new(File.Create(path));
    private readonly List<(int Offset, int Size)> index = [];

    /// <summary>The length of the list of pictures, with its tag.</summary>
    private int movieSize = TagSize;

    public int Frames => index.Count;

    public void Add(ReadOnlySpan<byte> jpeg)
    {
        file.Seek(HeaderSize - TagSize + movieSize, SeekOrigin.Begin);
        Put(FrameTag, jpeg.Length);
        file.Write(jpeg);
        var padding = jpeg.Length % 2;
        file.Write(new byte[padding]);
        index.Add((movieSize, jpeg.Length));
        movieSize += ChunkHeadSize + jpeg.Length + padding;
        WriteHeader(indexSize: 0);
    }

    /// <summary>Appends the index, which lets a player seek.</summary>
    public void Finish()
    {
        file.Seek(0, SeekOrigin.End);
        Put("idx1", Frames * IndexEntrySize);
        index.ForEach(frame => Put(FrameTag, KeyFrame, frame.Offset, frame.Size));
        WriteHeader(ChunkHeadSize + Frames * IndexEntrySize);
    }

    public void Dispose() => file.Dispose();

    private static int Pair(int low, int high) => low | (high << 16);

    private void WriteHeader(int indexSize)
    {
        file.Seek(0, SeekOrigin.Begin);
        Put("RIFF", HeaderSize - ChunkHeadSize - TagSize + movieSize + indexSize);
        Put("AVI LIST", 192);

        // The film: microseconds a frame, flags, frames, one stream, size.
        Put("hdrlavih", 56, 1_000_000 / framesPerSecond, 0, 0, indexSize > 0 ? HasIndex : 0, Frames, 0, 1, 0, width, height, 0, 0, 0, 0);
        Put("LIST", 116);

        // Its stream: rate as a fraction, length, default quality, rectangle.
        Put("strlstrh", 56);
        Put("vidsMJPG", 0, 0, 0, 1, framesPerSecond, 0, Frames, 0, -1, 0, 0, Pair(width, height));

        // The pictures: one plane of 24 bits.
        Put("strf", 40, 40, width, height, Pair(1, 24));
        Put("MJPG", width * height * 3, 0, 0, 0, 0);
        Put("LIST", movieSize);
        Put("movi");
        file.Flush();
    }

    private void Put(string tags, params ReadOnlySpan<int> numbers)
    {
        file.Write(Encoding.ASCII.GetBytes(tags));
        foreach (var number in numbers)
        {
            file.Write(number);
        }
    }
}
