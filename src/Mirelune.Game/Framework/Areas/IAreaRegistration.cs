namespace Mirelune.Game.Framework.Areas;

/// <summary>
/// What an area of the game brings to the run: its scenes, dialogs and transitions. Each area has
/// one small class implementing this, so that two areas never edit the same list.
/// </summary>
public interface IAreaRegistration
{
    void Register(GameRegistry registry);
}
