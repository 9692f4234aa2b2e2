namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>
/// A still mark standing on a square: the stone maiden of the lottery or the rival heroine; the
/// presenter shows, hides and places it.
/// </summary>
public sealed class MarkerView : PieceView
{
    private float _lift = 80;
    private float _liftX;

    protected override float LiftY => _lift;

    protected override float LiftX => _liftX;

    public MarkerView Create(Engine.Rendering.Sprite? sprite, float liftX, float liftY)
    {
        (_liftX, _lift) = (liftX, liftY);
        SetImage(sprite);
        return this;
    }
}
