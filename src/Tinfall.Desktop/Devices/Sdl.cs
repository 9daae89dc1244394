using System.Runtime.InteropServices;

namespace Tinfall.Desktop;

/// <summary>The calls into SDL that MonoGame, which brings the library along, does not pass on.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>The pixel format whose bytes are red, green, blue and alpha.</summary>
    public const uint RgbaBytes = 0x16762004;

    /// <summary>A window position that puts the window in the middle of its display.</summary>
    public const int Centred = 0x2FFF0000;

    private const string Library = "SDL2";
    private const uint Video = 0x20;

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* happened);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Connects to the display, and names the driver that did it; null if none could.</summary>
    public static string? StartVideo()
    {
        // A finger must not also count as the mouse, nor the mouse as a finger.
        SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        SetHint("SDL_MOUSE_TOUCH_EVENTS", "0");
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // Face buttons go by where they are, whatever is printed on them.
        SetHint("SDL_GAMECONTROLLER_USE_BUTTON_LABELS", "0");
        return InitSubSystem(Video) == 0 ? Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) : null;
    }

    public static string? PadName(nint pad) => Marshal.PtrToStringUTF8(GameControllerName(pad));

    /// <summary>Whether fingers on this device are on a laptop's track pad, and not on the screen.</summary>
    public static bool IsTrackPad(long touchDevice) => GetTouchDeviceType(touchDevice) > 0;

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_NumJoysticks")]
    public static partial int JoystickCount();

    [LibraryImport(Library, EntryPoint = "SDL_JoystickGetDeviceInstanceID")]
    public static partial int JoystickId(int index);

    /// <summary>Zero for a joystick that is not a pad.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GameControllerOpen")]
    public static partial nint OpenPadAt(int index);

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerClose")]
    public static partial void ClosePad(nint pad);

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerGetType")]
    public static partial OpenPad.Make PadType(nint pad);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMouseGrab")]
    public static partial void SetWindowMouseGrab(nint window, [MarshalAs(UnmanagedType.Bool)] bool grabbed);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(
        uint* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>Zero if the browser was asked.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerName")]
    private static partial nint GameControllerName(nint pad);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    private static partial int GetTouchDeviceType(long touchDevice);
}
