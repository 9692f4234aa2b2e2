namespace Mirelune.Game.Platform.Adverts;

/// <summary>How a rewarded video ended: only one watched to the end earns its bonus.</summary>
public enum AdvertOutcome
{
    Finished,
    Skipped,
    Failed,
}
