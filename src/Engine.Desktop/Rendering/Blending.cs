using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Whether a draw blends into what is behind it. Every painter asks here, so the driver hears of a change only when
/// there is one. Colours are premultiplied by their alpha.
/// </summary>
internal sealed class Blending
{
    private readonly GL gl;
    private bool isOn;

    public Blending(GL gl)
    {
        this.gl = gl;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Off for what hides all behind it: a software renderer reads back every sample that it blends, and an opaque
    /// draw leaves the same picture either way.
    /// </summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            if (value)
            {
                gl.Enable(EnableCap.Blend);
            }
            else
            {
                gl.Disable(EnableCap.Blend);
            }
        }
    }
}
