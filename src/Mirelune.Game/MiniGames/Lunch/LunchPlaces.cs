using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.UI.Effects.Decorations;
using Mirelune.Game.UI.Effects.Pixels;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.MiniGames.Lunch.LunchTimeSceneView;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The places of a lunch walk: the picture of the place and its crowd, the change to the next one
/// through big pixels, and the weather or light laid over a place.
/// </summary>
public sealed class LunchPlaces(ImageView? placeBg, ImageView? people, LunchTimeSceneView view, Func<IReadOnlyList<string>> selectedBgs)
{
    private Pixelator? _pixel;
    private IDecoration? _deco;
    private int _bgIndex;

    /// <summary>The place is changing: the walk waits for the next place's lines.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>The place on show; none before the walk's first move.</summary>
    public string? CurBgId { get; private set; }

    /// <summary>Readies the camera's pixel effect for the change, once.</summary>
    public void Pixelate(Camera? camera)
    {
        if (_pixel is null && camera is not null)
        {
            _pixel = camera.Node.AddComponent<Pixelator>();
        }
    }

    // The place dissolves into big pixels and comes back as the next one, in about two seconds.
    public IEnumerator<object?> Change()
    {
        IsMoving = true;
        var v = 1f;
        while (v > 0)
        {
            v -= StepClock.StepSeconds;
            ShowChange(v, fadeOut: true);
            yield return null;
        }

        SetPeopleImage(null);
        var key = V.PlaceKey(_bgIndex + 1);
        var bgs = selectedBgs();
        CurBgId = bgs[_bgIndex];
        var res = view.Resources!;
        if (AssetPath.GetBackgroundPeopleId(CurBgId, -1, -1) is { } crowd && res.Image(crowd) is { } crowdImage)
        {
            SetPeopleImage(crowdImage);
            SetPeopleAlpha(0);
        }

        if (_bgIndex < bgs.Count - 1)
        {
            _bgIndex++;
        }

        if (res.Image(key) is { } place)
        {
            placeBg?.SetImage(place);
        }

        v = 0;
        while (v < 1)
        {
            v += StepClock.StepSeconds;
            ShowChange(v, fadeOut: false);
            yield return null;
        }

        IsMoving = false;
    }

    public void DestroyPixelator()
    {
        if (_pixel is not null && !_pixel.Node.IsDestroyed)
        {
            _pixel.Destroy();
        }

        _pixel = null;
    }

    /// <summary>Lays the decoration named over the place; "auto" at the vending machines follows the weather.</summary>
    public void StartDecoration(string decorationType)
    {
        StopDecroation();
        var name = decorationType;
        if (name == "auto" && CurBgId == "00007")
        {
            name = WeatherManager.Instance.weather switch { 2 => "snow", 1 => "rain", _ => "sunshine" };
        }

        if (view.decorationContainer is not { } container || DecorationHelper.GetDecoration(name, container) is not { } decoration)
        {
            return;
        }

        _deco = decoration;
        container.SetActive(true);
        decoration.Create();
        if (decoration is Sunshine sunshine && CurBgId is { } place)
        {
            // Each place has its own light; lunch is always drawn in the morning light.
            sunshine.SetInfo(Background.GetSunshineInfo(place, DayNight.MORNING));
        }

        decoration.StartMotion();
    }

    public void StopDecroation()
    {
        if (_deco is { } decoration)
        {
            decoration.StopMotion();
            decoration.Dispose();
        }

        _deco = null;
        view.decorationContainer?.SetActive(false);
    }

    private void ShowChange(float v, bool fadeOut)
    {
        var a = Math.Clamp(v, 0, 1);
        placeBg?.SetAlpha(a);
        SetPeopleAlpha(a);
        if (_pixel is not null)
        {
            _pixel.PixelSizeX = (int)MathF.Floor(fadeOut ? a * LunchTimeScenePresenter.MAX_PIXEL_SIZE_X : LunchTimeScenePresenter.MAX_PIXEL_SIZE_X - (a * LunchTimeScenePresenter.MAX_PIXEL_SIZE_X));
            _pixel.PixelSizeY = (int)MathF.Floor(fadeOut ? a * LunchTimeScenePresenter.MAX_PIXEL_SIZE_Y : LunchTimeScenePresenter.MAX_PIXEL_SIZE_Y - (a * LunchTimeScenePresenter.MAX_PIXEL_SIZE_Y));
        }
    }

    private void SetPeopleImage(Sprite? image) => people?.SetImage(image);

    private void SetPeopleAlpha(float value)
    {
        if (people is { } crowd && crowd.HasImage())
        {
            crowd.SetAlpha(value);
        }
    }
}
