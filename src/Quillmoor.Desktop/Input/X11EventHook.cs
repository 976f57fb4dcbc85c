using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Sees every pointer event the window's X connection reads, as Xlib turns it from the wire into an event, before
/// the window library takes it: the library keeps only the button's latest state, this keeps each change. It hooks
/// the connection of the current GL context, so it is installed on the main thread once the window is open; where
/// there is none (another window system), it is not installed and the loop samples the state instead.
/// </summary>
internal static unsafe partial class X11EventHook
{
    private static readonly int[] _types = [X11PointerQueue.ButtonPress, X11PointerQueue.ButtonRelease, X11PointerQueue.MotionNotify];

    // Xlib's own converters, which still make each event; indexed by event type.
    private static readonly nint[] _previous = new nint[X11PointerQueue.MotionNotify + 1];
    private static X11PointerQueue? _queue;

    /// <summary>Hooks the current GL context's connection; answers the queue its pointer events go to, or none.</summary>
    public static X11PointerQueue? Install()
    {
        if (_queue != null)
        {
            return _queue;
        }

        // The event layout read below is the 64-bit one.
        nint display = IntPtr.Size == 8 ? CurrentDisplay() : 0;
        if (display == 0)
        {
            return null;
        }

        _queue = new X11PointerQueue();
        foreach (int type in _types)
        {
            _previous[type] = XESetWireToEvent(display, type, (nint)(delegate* unmanaged[Cdecl]<nint, XPointerEvent*, nint, int>)&Convert);
        }

        return _queue;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Convert(nint display, XPointerEvent* made, nint wire)
    {
        // The wire's first byte is the event code; the top bit marks one sent by another client.
        int type = *(byte*)wire & 0x7f;
        nint previous = type < _previous.Length ? _previous[type] : 0;
        int converted = previous == 0 ? 0 : ((delegate* unmanaged[Cdecl]<nint, XPointerEvent*, nint, int>)previous)(display, made, wire);
        if (converted != 0)
        {
            _queue!.Add(made->Type, made->State, type == X11PointerQueue.MotionNotify ? 0 : made->Button, made->X, made->Y);
        }

        return converted;
    }

    private static nint CurrentDisplay()
    {
        foreach (string library in new[] { "libGLX.so.0", "libGL.so.1" })
        {
            if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, "glXGetCurrentDisplay", out nint export))
            {
                return ((delegate* unmanaged[Cdecl]<nint>)export)();
            }
        }

        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int eventNumber, nint procedure);

    /// <summary>The head of Xlib's button and motion events (x86-64 and other LP64 layouts).</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct XPointerEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(80)]
        public uint State;

        [FieldOffset(84)]
        public uint Button;
    }
}
