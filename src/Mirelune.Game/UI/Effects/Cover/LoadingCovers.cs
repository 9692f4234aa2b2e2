using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status;

namespace Mirelune.Game.UI.Effects.Cover;

/// <summary>
/// The 25 pictures of the loading cover, and which one a moment of the day shows: the way to
/// school, the afternoon and the evening of each season; one of the connected heroines in the
/// morning; the town over the bay at any other time.
/// </summary>
public sealed class LoadingCovers
{
    public const string Bundle = "effect";
    public const string Folder = "Assets/bundles/image/common/effect/loadingscene/";
    public const string Default = "transition_00_0";

    private static readonly int[] _townPhases = [DayPhase.PHASE_GOTO_SCHOOL, DayPhase.PHASE_AFTERNOON_COMMNAD, DayPhase.PHASE_EVENING];


    private Func<CoverSituation> _situation = static () =>
        new CoverSituation(
            GameEngine.DAY_PHASE,
            WeatherManager.Instance.season,
            [.. HeroineStatusManager.Instance.GetConnectedHeroineInfo().Select(static h => h.CharacterId)]);

    public static LoadingCovers Current => GameHost.Current.Singletons.Get(static () => new LoadingCovers());

    /// <summary>Every cover the game can ask for.</summary>
    public static IEnumerable<string> AllNames =>
        [Default,
         .. from season in Enumerable.Range(0, 4) from phase in _townPhases select $"transition_00_{season}_{phase}",
         .. from heroine in new[] { "01", "02", "03" } from season in Enumerable.Range(0, 4) select $"transition_{heroine}_{season}"];

    /// <summary>What moment it is, read when a cover comes in: the game's day phase, season and connected heroines unless set otherwise.</summary>
    public Func<CoverSituation> Situation
    {
        get => _situation;
        set => _situation = value ?? throw new ArgumentNullException(nameof(value), "The cover needs a situation to choose its picture by.");
    }

    /// <summary>The cover's picture name for a moment; a heroine is drawn uniformly from the connected ones.</summary>
    public static string PictureName(CoverSituation situation, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(situation);
        ArgumentNullException.ThrowIfNull(random);
        return situation is { DayPhase: DayPhase.PHASE_MORNING_COMMAND, ConnectedHeroines.Count: > 0 }
            ? HeroineCover(situation.ConnectedHeroines[random.Next(0, situation.ConnectedHeroines.Count)], situation.Season)
            : TownCover(situation);
    }

    /// <summary>
    /// Gets the cover about to come in decoded on workers and keeps it while it shows;
    /// <paramref name="ready"/> runs once it is. A cover is a full screen's picture drawn in the
    /// first frame of a change: decoded there, that frame would be several frames long.
    /// Disposing the answer lets go of the cover once it has left the screen. A full screen's
    /// picture is not kept for a change that may come minutes later, which decodes its own cover
    /// while the old screen still shows: its pixels go at the end of the step, after the cover's
    /// last drawing, unless another cover showing the same picture still holds it.
    /// </summary>
    public static IDisposable Ready(GameHost host, string pictureName, Action ready)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(ready);
        var picture = Load(host, pictureName)?.Texture;
        var kept = PicturesAhead.ReadyAndKeep(picture is null ? [] : [picture], ready);
        return new CoverHold(host, picture, kept);
    }

    private sealed class CoverHold(GameHost host, Texture? picture, IDisposable? kept) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            kept?.Dispose();
            if (picture is not null)
            {
                host.Scheduler.Post(() => picture.ReleaseUnlessInUse());
            }
        }
    }

    public static string PathOf(string pictureName) => Folder + pictureName + ".jpg";

    /// <summary>The picture for a moment; the town cover when that one is missing, and none without bundles.</summary>
    public static Sprite? Load(GameHost host, string pictureName)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Assets is not { } assets)
        {
            return null;
        }

        return assets.LoadSprite(Bundle, PathOf(pictureName)) ?? assets.LoadSprite(Bundle, PathOf(Default));
    }

    private static string TownCover(CoverSituation situation) =>
        _townPhases.Contains(situation.DayPhase) ? $"transition_00_{situation.Season}_{situation.DayPhase}" : Default;

    private static string HeroineCover(string heroine, int season) => $"transition_{heroine}_{season}";
}
