namespace Mirelune.Server.Catalogue;

/// <summary>
/// One catalogue item as the server knows it. Type: 1 item, 2 goods, 3 dress, 4 present, 5 package.
/// Goods: 1 Mire, 2 ruby, 3 reward, 4 real money, 5 night points. A goods item names the currency it
/// credits in <paramref name="Effect"/>.
/// </summary>
internal sealed record GameItem(
    int Id,
    string Name,
    int Type,
    int Goods,
    int Price,
    string Character = "",
    string Effect = "",
    int EffectValue = 0,
    string Description = "");
