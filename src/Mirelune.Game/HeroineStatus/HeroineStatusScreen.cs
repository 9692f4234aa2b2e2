using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The parts of the heroine status screen the scene works with, once they are built.</summary>
public sealed record HeroineStatusScreen(
    ImageView Bg,
    ImageView Platform,
    ImageView Silhouette,
    ImageView Dim,
    View CharLayer,
    View ListBase,
    CurtainView Curtain,
    HeroineStatusGauageView StatusGauge,
    HeroineButtonPanel ButtonPanel,
    UIButton ListCloseButton,
    HeroineItemDataView ItemDataView);
