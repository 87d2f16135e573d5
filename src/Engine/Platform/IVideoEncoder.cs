namespace OrmitGames.Engine;

/// <summary>A silent H.264 MP4. The bit rate is in bits a second, and the key-frame interval in seconds.</summary>
public sealed record VideoFormat(int Width, int Height, int FrameRate, int BitRate, int KeyFrameInterval);

public interface IVideoEncoder
{
    /// <summary>
    /// Works off the calling thread, and that is where the frames are asked for. Each is opaque RGBA with the top row first,
    /// and is done with before the next is asked for. The file appears whole or not at all.
    /// </summary>
    /// <exception cref="VideoException">With a message fit to show to the player.</exception>
    Task Encode(string path, VideoFormat format, IEnumerable<byte[]> frames, CancellationToken cancellation);
}

public sealed class VideoException(string message, Exception? cause = null) : Exception(message, cause);
