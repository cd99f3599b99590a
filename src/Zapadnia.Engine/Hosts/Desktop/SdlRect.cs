using System.Runtime.InteropServices;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>SDL's rectangle, as its display queries fill it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SdlRect
{
    public int X;
    public int Y;
    public int W;
    public int H;
}
