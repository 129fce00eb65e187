using System.Runtime.InteropServices;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// The few SDL2 calls MonoGame does not offer (window icon, window flags, event watch, clipboard, text input), bound at run time to the SDL2 library
/// MonoGame ships and has already loaded. <see cref="TryBind"/> returns null when that library cannot be found.
/// </summary>
internal sealed class SdlNative
{
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2"];

    private SdlNative(IntPtr library)
    {
        CreateRgbSurfaceFrom = Bind<CreateRgbSurfaceFromCall>(library, "SDL_CreateRGBSurfaceFrom");
        SetWindowIcon = Bind<SetWindowIconCall>(library, "SDL_SetWindowIcon");
        FreeSurface = Bind<FreeSurfaceCall>(library, "SDL_FreeSurface");
        GetWindowFlags = Bind<GetWindowFlagsCall>(library, "SDL_GetWindowFlags");
        AddEventWatch = Bind<EventWatchCall>(library, "SDL_AddEventWatch");
        DelEventWatch = Bind<EventWatchCall>(library, "SDL_DelEventWatch");
        SetClipboardText = Bind<SetClipboardTextCall>(library, "SDL_SetClipboardText");
        StartTextInput = Bind<VoidCall>(library, "SDL_StartTextInput");
        StopTextInput = Bind<VoidCall>(library, "SDL_StopTextInput");
        IsTextInputActive = Bind<BoolCall>(library, "SDL_IsTextInputActive");
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate IntPtr CreateRgbSurfaceFromCall(IntPtr pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void SetWindowIconCall(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void FreeSurfaceCall(IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate uint GetWindowFlagsCall(IntPtr window);

    /// <summary>Called with each SDL_Event as it is queued; the return value is ignored for watches.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void EventWatchCall(EventFilter filter, IntPtr userData);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int SetClipboardTextCall([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void VoidCall();

    /// <summary>An SDL_bool answer: 0 false, 1 true.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int BoolCall();

    /// <summary>SDL_WINDOW_MINIMIZED among the window flags.</summary>
    public const uint WindowMinimised = 0x40;

    public CreateRgbSurfaceFromCall CreateRgbSurfaceFrom { get; }

    public SetWindowIconCall SetWindowIcon { get; }

    public FreeSurfaceCall FreeSurface { get; }

    public GetWindowFlagsCall GetWindowFlags { get; }

    public EventWatchCall AddEventWatch { get; }

    public EventWatchCall DelEventWatch { get; }

    /// <summary>Puts UTF-8 text on the system clipboard; 0 on success.</summary>
    public SetClipboardTextCall SetClipboardText { get; }

    /// <summary>
    /// Turns the system's text input on: key strokes also go to the input method (IBus, Fcitx, XIM, the Windows
    /// IME), which may keep them, and typed text arrives as text events. SDL starts with it on.
    /// </summary>
    public VoidCall StartTextInput { get; }

    /// <summary>Turns the system's text input off: the input method sees no key, every key arrives as a key event.</summary>
    public VoidCall StopTextInput { get; }

    /// <summary>Whether the system's text input is on; 0 off.</summary>
    public BoolCall IsTextInputActive { get; }

    public static SdlNative? TryBind()
    {
        var monoGame = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, monoGame, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var library) ||
                NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name), out library))
            {
                try
                {
                    return new SdlNative(library);
                }
                catch (EntryPointNotFoundException)
                {
                    return null;
                }
            }
        }

        return null;
    }

    private static T Bind<T>(IntPtr library, string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
