/*
 * Builds the monitor's canvas and everything on it for Initialize, which calls CreateBaseView and
 * then CreateParameterView. Rows are placed by one running height, _lastY: the player's block sets
 * it to Top, and the heroines' block carries on from where that ended, so the two must run in this
 * order. Each number that MemberReader can read gets a row, its value label going into a map and
 * its name into a list. The refresh methods walk those lists and write to those labels.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Debug;

/// <summary>The monitor's layout: the backdrop, the info line, and a row of label and value for every number, the player's first and each heroine's under her name.</summary>
public sealed partial class ParameterMonitor
{
    // Rows step down from the top, by a little less than a title's height so that all three
    // heroines fit above the bottom edge; every title, header and label starts at one left edge.
    private const float RowStep = 29;
    private const float Left = -350;
    /// <summary>
    /// Y grows upward from the middle of the screen, so the first title sits at 620, 20 below the
    /// top edge of the 1280-high design, and rows subtract RowStep from there.
    /// </summary>
    private const float Top = 640 - 20;
    private const float LabelWidth = 275;
    /// <summary>
    /// Labels run from -350 to -75 (Left + LabelWidth), which leaves 3 units before the values;
    /// widening one means moving the other.
    /// </summary>
    private const float ValueLeft = -72;
    private const float ValueWidth = 75;
    private const float TitleWidth = 320;

    /// <summary>
    /// Rich text stays off so that headers such as "&lt;PlayerLevel&gt;" print their angle brackets
    /// and are not parsed as tags.
    /// </summary>
    private static readonly TextFormat TitleFormat = new() { Family = CustomFont.Family, Size = 22, Align = TextAlign.Left, Wrap = false, RichText = false, Overflow = TextOverflow.Shrink, MinSize = 18 };
    private static readonly TextFormat DefaultFormat = TitleFormat with { Size = 20 };
    /// <summary>
    /// Needs rich text, because ShowEventInfo puts a color tag in front of the last event index.
    /// </summary>
    private static readonly TextFormat InfoFormat = new() { Family = CustomFont.Family, Size = 22, Bold = true, Align = TextAlign.TopLeft, Wrap = true, RichText = true, Overflow = TextOverflow.Ellipsis };

    private void CreateBaseView()
    {
        // A repeated Initialize keeps the first canvas, and with it the backdrop and the info
        // text.
        if (_uiCanvas is not null)
        {
            return;
        }

        _uiCanvas = Canvas.Create(Node.CreateChild("MonitorCanvas"), Config.DefaultScreenSize, SortOrder);
        _uiCanvas.OverrideSorting = true;
    }

    private void CreateParameterView()
    {
        var layer = _uiCanvas!.Node;
        if (_bgImage is null)
        {
            _bgImage = layer.CreateChild(MONITOR_BG_VIEW).AddComponent<Image>();
            _bgImage.Sprite = Sprite.Of(Texture.Solid(SKColors.Black));
            _bgImage.AutoSize = false;
            _bgImage.Node.Rect!.Fill();
            _bgImage.Alpha = 0.6f;
            // The backdrop covers the whole canvas, so it must not catch touches meant for the
            // scene beneath.
            _bgImage.RaycastTarget = false;
        }

        CreatePlayerParameters(layer);
        CreateHeroineParameters(layer);
        _customInfoView ??= Text(layer, CUSTOM_INFO_VIEW, "", (20, 250), new Vector2(300, 400), SKColors.White, InfoFormat);
    }

    private void CreatePlayerParameters(Node layer)
    {
        // The list is rebuilt with the rows, so a member that no longer reads as a number drops
        // out of the refresh.
        _playerParameters.Clear();
        _lastY = Top;
        Title(layer, "LevelParameter", "<PlayerLevel>", CHANGED_COLOR);
        var info = PlayerStatusManager.Instance.GetPlayerStatusInfo();
        var status = false;
        foreach (var name in PLAYER_LEVEL_VALUE)
        {
            if (MemberReader.Read(info, name) is not { } value)
            {
                // Skipped before _lastY moves, so an unreadable member leaves no gap.
                continue;
            }

            // The header and the colour switch hang on this one name. With all 14 level members
            // shown, the last is at 214, the header at 185 and "stress" at 156.
            if (name == FirstStatus)
            {
                status = true;
                _lastY -= RowStep;
                Title(layer, "StatusParameter", "<PlayerStatus>", PLAYER_STATUS_COLOR);
            }

            _lastY -= RowStep;
            _playerParamMap[name] = Row(layer, name, value, status ? PLAYER_STATUS_COLOR : PLAYER_LEVEL_COLOR, VALUE_COLOR);
            _playerParameters.Add(name);
        }
    }

    private void CreateHeroineParameters(Node layer)
    {
        foreach (var id in HEROINE_IDS)
        {
            var views = _heroineParamMap.TryGetValue(id, out var found) ? found : _heroineParamMap[id] = new(StringComparer.Ordinal);
            // Set before the heroine is looked up, so an id without data has an empty list and the
            // refresh passes over it.
            var names = _heroineParameters[id] = [];
            if (HeroineStatusManager.Instance.GetHeroineInfo(id) is not { } heroine)
            {
                continue;
            }

            var color = HeroineColor(id);
            _lastY -= RowStep;
            Title(layer, id, heroine.Profile.FamilyName + " " + heroine.Profile.Name + "(" + id + ")", color);
            foreach (var name in HEROINE_STATUS_VALUE)
            {
                if (MemberReader.Read(heroine.StateInfo, name) is not { } value)
                {
                    continue;
                }

                _lastY -= RowStep;
                views[name] = Row(layer, name, value, color, color);
                names.Add(name);
            }
        }
    }

    private void Title(Node layer, string name, string text, SKColor color) =>
        Text(layer, name, text, (Left, _lastY), new Vector2(TitleWidth, RowStep), color, TitleFormat);

    /// <summary>
    /// Only the value label is returned and tracked; valueColor should match the colour OnTick
    /// restores, or the value changes colour after the first reset.
    /// </summary>
    private Label Row(Node layer, string name, string value, SKColor paramColor, SKColor valueColor)
    {
        Text(layer, name + "Parameter", name + " : ", (Left, _lastY), new Vector2(LabelWidth, 25), paramColor, DefaultFormat);
        return Text(layer, name, value, (ValueLeft, _lastY), new Vector2(ValueWidth, 25), valueColor, DefaultFormat with { RichText = true });
    }

    // A text by its left edge and the height of its middle, with the black glow every monitor text has.
    private static Label Text(Node layer, string name, string text, (float Left, float Y) at, Vector2 size, SKColor color, TextFormat format)
    {
        // AddText is given the centre, hence the half width: a label at -350, 275 wide, is centred
        // on -212.5.
        var label = DialogLook.AddText(layer, name, size, new Vector2(at.Left + (size.X / 2), at.Y), format);
        label.Text = text;
        label.Color = color;
        label.Effects.Glow = SKColors.Black;
        label.Effects.GlowRadius = 5;
        return label;
    }

    private static SKColor HeroineColor(string id) => UIExtension.UIntToColor(Colors.GetScriptWindowTagColor(id));
}
