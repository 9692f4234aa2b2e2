/*
 * Stacks the given sprites as additive pictures and counter-rotates the first two from one shared
 * angle that OnUpdate advances.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>Light rays behind a revealed prize: the first wheel turns one way, the second the other, two degrees a frame.</summary>
public sealed class EffectLightView : View
{
    public const float TURN_PER_STEP = 2f;

    private readonly List<ImageView> _arrItem = [];
    private float _angle;

    public EffectLightView Create(IReadOnlyList<Sprite> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        for (var i = 0; i < sprites.Count; i++)
        {
            var ray = Node.AddImage(sprites[i], name: "img_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (ray.imageComponent is { } image)
            {
                image.Additive = true;
            }

            _arrItem.Add(ray);
        }

        return this;
    }

    protected override void OnUpdate()
    {
        // The step is fixed per update and ignores elapsed time: a full turn takes 180 updates, or
        // three seconds at 60 a second.
        _angle += TURN_PER_STEP;
        if (_arrItem.Count > 0)
        {
            _arrItem[0].Node.LocalRotation = Angles.AboutZ(_angle);
        }

        // With fewer than two sprites there is no second wheel to turn; a third or later one is
        // drawn but stays still.
        if (_arrItem.Count > 1)
        {
            _arrItem[1].Node.LocalRotation = Angles.AboutZ(-_angle);
        }
    }
}
