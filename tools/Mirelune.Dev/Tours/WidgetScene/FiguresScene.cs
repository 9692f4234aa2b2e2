/*
 * Builds a screen where some widgets move by themselves and others wait for a tap. The mood gauge
 * and the clock are driven by the host's tweens and scheduler, while the tag gauge, the NPC, the
 * touch feedback and the wave text are started by buttons whose handlers hold the widgets as
 * captured locals. Most widgets are set up in the same order: created under a panel, given their
 * pictures, then placed and given a value. WidgetTour taps the buttons by their labels and waits
 * on the results.
 */
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>The second widget screen: gauges filling, a tag gauge counting, a clock in digit pictures framed by an outline, an NPC with her emotions, touch feedback and wave text.</summary>
internal static class FiguresScene
{
    public const string Name = "WidgetFigures";

    public static void Build(Scene scene)
    {
        var host = scene.World.Host;
        var canvas = WidgetFrame.Build(scene, "Gauges and figures", MessageScene.Name);

        var gauges = WidgetFrame.Panel(canvas, "Gauges", new Vector2(400, 400), (-140, 345));
        var mood = UIExtension.CreateView<UIGauge>(gauges, "MoodGauge");
        mood.Create(new UIGaugeInfo(WidgetArt.Get(host, "gauge_fill"), bg: WidgetArt.Get(host, "gauge_frame"), gaugeBar: WidgetArt.Get(host, "gauge_bar"), gaugePosition: Vector3.Zero));
        mood.Node.LocalPosition = new Vector3(0, 70, 0);
        // Fills from 0 to 1 in two seconds and runs back again, with no end to the loops. The
        // gauge's node is named as the owner, as this method keeps no handle with which to stop
        // the tween.
        host.Tweens.Float(0, 1, 2f, mood.SetFillAmount).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetOwner(mood.Node);
        var line = UIExtension.CreateView<SimpleGauge>(gauges, "HeartGauge");
        line.Create(WidgetArt.Module(host, "alarm_gauge_base"), WidgetArt.Module(host, "alarm_gauge"), isHorizontal: true, isReverse: false);
        line.Node.LocalPosition = new Vector3(0, 0, 0);
        line.SetGaugeFillAmount(0.65f);
        var digits = UIExtension.CreateView<ImageDigitsView>(gauges, "Clock");
        var pack = UIAssets.Store(host)!.LoadSheet(UIAssets.Bundle, "Assets/bundles/ui/digits.png")!;
        digits.Create(new ImageDigitsViewInfo(4, 40, pack));
        digits.Node.LocalPosition = new Vector3(-60, -80, 0);
        digits.SetNumber(745);
        // Starts at the number already shown and is raised before each use, so the first tick, a
        // second later, shows 746. The timer's closure keeps the count after Build returns.
        var minutes = 745;
        host.Scheduler.Every(1f, () => digits.SetNumber(++minutes), digits.Node);
        var outline = UIExtension.CreateView<RectOutLine>(gauges, "ClockOutline");
        outline.Create(UIExtension.CreateSolidSprite(new SKColor(0xF4, 0x7C, 0x6B), new Vector2(4, 4)));
        outline.Node.LocalPosition = new Vector3(0, -80, 0);
        outline.SetSize(new Vector2(190, 70), 4);

        var status = WidgetFrame.Panel(canvas, "Tag gauge", new Vector2(250, 400), (215, 345));
        var tag = UIExtension.CreateView<TagGaugeView>(status, "ConditionGauge");
        tag.Create(new TagGaugeViewInfo(WidgetArt.Get(host, "tag_gauge_panel")));
        tag.Node.LocalPosition = new Vector3(0, 30, 0);
        // A status of the screen's own, so the gauge starts from a known 60 and not from the
        // game's player; only the rune catalogue comes from the manager.
        var player = new PlayerStatusInfo { Condition = 60 };
        var helper = new TagGaugeHelper(tag, player, Mirelune.Game.Status.PlayerStatusManager.Instance.RuneCatalogue);
        // A change of 0 shows the gauge at its starting value, before a tap has asked for
        // anything.
        helper.ShowGauge(ParameterID.CONDITION, 0);
        // Adds 20 to the 60 it starts from, which gives the "80/100" that the tour waits for. The
        // result motion is passed as a callback, so the helper decides when it plays.
        status.AddTextButton("AddCondition", WidgetArt.Sky(host), "Rest", at: (0, -150)).OnClick(() => helper.ShowGauge(ParameterID.CONDITION, 20, () => tag.PlayResultMotion(true)));

        var people = WidgetFrame.Panel(canvas, "NPC view", new Vector2(680, 420), (0, -90));
        // The NPC is a root of the scene and not a child of the panel, so her position is in the
        // scene's own small units, unlike the canvas positions in the hundreds around it. The
        // panel holds only the buttons, and moving it won't move her.
        var npc = scene.CreateRoot("Halloran").AddComponent<NPCView>();
        npc.Node.LocalPosition = new Vector3(-1.6f, -1.0f, 0);
        npc.Create(5);
        // Pictures go in by position: three stars first, then the six emotions. Swapping two of
        // them would still compile and show the wrong face.
        npc.SetInfo(new NPCViewInfo(
            WidgetArt.Get(host, "happy_star_1"), WidgetArt.Get(host, "happy_star_2"), WidgetArt.Get(host, "happy_star_3"),
            WidgetArt.Get(host, "emotion_complicated"), WidgetArt.Get(host, "emotion_confusing"), WidgetArt.Get(host, "emotion_angry"),
            WidgetArt.Get(host, "emotion_recall"), WidgetArt.Get(host, "emotion_shocked"), WidgetArt.Get(host, "emotion_wondering")));
        npc.SetNPC(WidgetArt.Get(host, "npc_halloran"), new NPCInfo("118", 42, "Mrs Halloran", "cafe_owner", 0xF4EFD5, false, new NpcBounds(0, 480, 280, 380)));
        npc.Show();
        (string Word, string Emotion, float Y)[] moods = [("Happy", "happy", 110), ("Surprised", "shocked", 20), ("Puzzled", "wondering", -70), ("Cross", "angry", -160)];
        // The label and the emotion's key are separate, as "Surprised" asks for "shocked". Each
        // pass of the loop has its own variables, so each handler keeps its own emotion. The
        // buttons stand 90 apart, from 110 down to -160.
        foreach (var (word, emotion, y) in moods)
        {
            people.AddTextButton(word + "Button", WidgetArt.Sky(host), word, at: (180, y)).OnClick(() => npc.ShowEmotion(emotion));
        }

        var touch = WidgetFrame.Panel(canvas, "Touch", new Vector2(330, 180), (-175, -410));
        var indicator = UIExtension.CreateView<TouchIndicatorView>(touch, "TouchIndicator");
        indicator.Create();
        indicator.Node.LocalPosition = new Vector3(95, -15, 0);
        var press = touch.AddTextButton("TouchButton", WidgetArt.Coral(host), "Touch", at: (-60, -15)).OnClick(() => indicator.StartShow("Nice!", 0xF45219));
        press.Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
        // The button was added after the indicator, so the indicator is moved behind it in the
        // order of siblings; this has to come after the button is made.
        indicator.Node.SetAsLastSibling();

        var wave = WidgetFrame.Panel(canvas, "Wave text", new Vector2(330, 180), (175, -410));
        var waveText = UIExtension.CreateView<WaveTextView>(wave, "WaveText");
        waveText.Initialize(new TextMeshViewInfo(34, SKColors.White, Engine.Text.TextAlign.Center, bold: true) { Filter = TextMeshViewInfo.FilterGlow, FilterColor = new SKColor(0x4A, 0x3F, 0x55) });
        waveText.Node.LocalPosition = new Vector3(0, 25, 0);
        // The text is empty of words until the button is tapped, since Initialize sets only its
        // style and Show brings the words.
        wave.AddTextButton("WaveButton", WidgetArt.Sky(host), "Cheer", at: (0, -45)).OnClick(() => waveText.Show("Well done!", motion: true));
    }
}
