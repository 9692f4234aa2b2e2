namespace Mirelune.Game.Assets.Models;

/// <summary>Who moves the mouth at random: a request to stop of lower priority than the one that started it is ignored.</summary>
public enum LipSyncPriority
{
    None = 0,
    Text = 1,
    Voice = 2,
    Force = 3,
}
