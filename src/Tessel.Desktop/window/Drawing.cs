namespace Tessel.Desktop;

enum Drawing
{
    /// <summary>On the graphics card if there is a real one; emulated OpenGL is slower and larger than the CPU.</summary>
    Auto,
    Gpu,
    Cpu,
}
