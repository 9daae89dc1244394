/*
 * Binds the native OpenAL calls with which Speaker streams sound through one source. Order
 * matters: a context needs an open device, and must be current before sources and buffers are
 * created. Buffers then go round, written, queued, played, unqueued and written again, until the
 * context is released and destroyed and the device closed.
 */
using System.Runtime.InteropServices;

namespace Tinfall.Desktop;

/// <summary>The calls into OpenAL that a stream needs. MonoGame brings the library, but streams only between frames.</summary>
internal static partial class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    private const string Library = "openal";

    /// <summary>Zero if there is no such device; no name asks for the usual one.</summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial void CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial void UseContext(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// The library writes as many ids as count says, and the out value has room for one, so count
    /// must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void CreateSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void Query(uint source, int property, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void CreateBuffers(int count, out uint buffer);

    /// <summary>
    /// Size is in bytes: 256 stereo frames are 512 shorts, so 1024. The samples are copied before
    /// the call returns, so the array can be reused.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void Write(uint buffer, int format, short[] samples, int bytes, int rate);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void Queue(uint source, int count, in uint buffer);

    /// <summary>
    /// Only buffers already played can be taken back, so ask for BuffersProcessed first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void Unqueue(uint source, int count, out uint buffer);
}
