using System.Runtime.InteropServices;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// The few SDL2 calls MonoGame does not offer (window icon, window flags, event watch, clipboard, message box, raising
/// the window, the displays' bounds, text input), bound at run time to the SDL2 library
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
        ShowSimpleMessageBox = Bind<ShowSimpleMessageBoxCall>(library, "SDL_ShowSimpleMessageBox");
        RaiseWindow = Bind<RaiseWindowCall>(library, "SDL_RaiseWindow");
        GetNumVideoDisplays = Bind<GetNumVideoDisplaysCall>(library, "SDL_GetNumVideoDisplays");
        GetDisplayBounds = Bind<GetDisplayBoundsCall>(library, "SDL_GetDisplayBounds");
        GetDisplayUsableBounds = Bind<GetDisplayBoundsCall>(library, "SDL_GetDisplayUsableBounds");
        GetWindowDisplayIndex = Bind<GetWindowDisplayIndexCall>(library, "SDL_GetWindowDisplayIndex");
        GetWindowWmInfo = Bind<GetWindowWmInfoCall>(library, "SDL_GetWindowWMInfo");
    }

    /// <summary>SDL_SysWMinfo, with the X11 part of its union (display and window) read out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 80)]
    public struct WmInfo
    {
        /// <summary>SDL_SYSWM_X11.</summary>
        public const int X11 = 2;

        [FieldOffset(0)]
        public byte Major;

        [FieldOffset(1)]
        public byte Minor;

        [FieldOffset(2)]
        public byte Patch;

        [FieldOffset(4)]
        public int Subsystem;

        [FieldOffset(8)]
        public IntPtr X11Display;

        [FieldOffset(16)]
        public IntPtr X11Window;
    }

    /// <summary>SDL_Rect.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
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
    public delegate int GetNumVideoDisplaysCall();

    /// <summary>A display's bounds (or its usable bounds, without panels and docks); 0 on success.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int GetDisplayBoundsCall(int displayIndex, out Rect rect);

    /// <summary>The display the window's centre is on, or a negative number on failure.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int GetWindowDisplayIndexCall(IntPtr window);

    /// <summary>Fills in the system's own handles of the window (set the version first); SDL_TRUE on success.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int GetWindowWmInfoCall(IntPtr window, ref WmInfo info);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int SetClipboardTextCall([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void VoidCall();

    /// <summary>An SDL_bool answer: 0 false, 1 true.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int BoolCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int ShowSimpleMessageBoxCall(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void RaiseWindowCall(IntPtr window);

    /// <summary>SDL_MESSAGEBOX_ERROR: the message box's error look.</summary>
    public const uint MessageBoxError = 0x10;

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

    /// <summary>Shows a native message box and waits until it is closed (works before SDL is started); 0 on success.</summary>
    public ShowSimpleMessageBoxCall ShowSimpleMessageBox { get; }

    public GetNumVideoDisplaysCall GetNumVideoDisplays { get; }

    public GetDisplayBoundsCall GetDisplayBounds { get; }

    public GetDisplayBoundsCall GetDisplayUsableBounds { get; }

    public GetWindowDisplayIndexCall GetWindowDisplayIndex { get; }

    public GetWindowWmInfoCall GetWindowWmInfo { get; }

    /// <summary>Brings the window to the front and gives it the keyboard.</summary>
    public RaiseWindowCall RaiseWindow { get; }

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
