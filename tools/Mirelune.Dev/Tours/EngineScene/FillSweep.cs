using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Grows a filled image from empty to full, over and over.</summary>
internal sealed class FillSweep : Component
{
    public float PeriodSeconds { get; set; } = 3f;

    protected override void OnUpdate()
    {
        if (Node.GetComponent<Image>() is { } image)
        {
            image.FillAmount = (float)(Host.Clock.Seconds % PeriodSeconds / PeriodSeconds);
        }
    }
}
