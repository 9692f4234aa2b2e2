using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>The shop notices' message format: the dialogs' own, a little smaller so names and counts fit on their lines.</summary>
internal static class ShopTexts
{
    public static TextFormat MessageFormat => DialogLook.MessageFormat with { Size = 26, MinSize = 18 };
}
