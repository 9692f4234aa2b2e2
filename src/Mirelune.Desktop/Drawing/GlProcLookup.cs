namespace Mirelune.Desktop.Drawing;

/// <summary>Answers Skia's requests for OpenGL entry points.</summary>
public static class GlProcLookup
{
    /// <summary>
    /// Looks up <paramref name="name"/> through <paramref name="lookup"/>. On X11 the GLX loader hands
    /// back an address even for functions it does not have, so Skia would take EGL for present and
    /// call into nothing; there, names that begin with "egl" are answered with zero.
    /// </summary>
    public static IntPtr Resolve(string name, bool isX11, Func<string, IntPtr> lookup) =>
        isX11 && name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : lookup(name);
}
