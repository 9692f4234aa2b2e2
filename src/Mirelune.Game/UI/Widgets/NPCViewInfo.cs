using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>The icons an NPC view plays beside a character's head: the happy sparkle's three stars and six emotions.</summary>
public sealed record NPCViewInfo(
    Sprite happyIconImg1,
    Sprite happyIconImg2,
    Sprite happyIconImg3,
    Sprite compleIconImg,
    Sprite confuIconImg,
    Sprite angryIconImg,
    Sprite recallIconImg,
    Sprite shockIconImg,
    Sprite wonderIconImg);
