using Mirelune.Desktop.Drawing;

namespace Mirelune.Desktop.Tests;

public sealed class GlProcLookupTests
{
    [Theory]
    [InlineData("eglGetCurrentDisplay", true, false)]
    [InlineData("eglCreateImageKHR", true, false)]
    [InlineData("glDrawArrays", true, true)]
    [InlineData("glEGLImageTargetTexture2DOES", true, true)]
    [InlineData("EGLthing", true, true)]
    [InlineData("eglGetCurrentDisplay", false, true)]
    public void On_X11_names_that_begin_with_egl_get_zero_and_the_loader_is_not_asked(string name, bool isX11, bool asked)
    {
        var lookedUp = new List<string>();
        var address = GlProcLookup.Resolve(name, isX11, n =>
        {
            lookedUp.Add(n);
            return 0x1234;
        });

        Assert.Equal(asked ? 0x1234 : IntPtr.Zero, address);
        Assert.Equal(asked ? [name] : [], lookedUp);
    }
}
