namespace Mirelune.Game.Framework.Scenes;

/// <summary>Returns to the previous scene of the history, without a transition.</summary>
public sealed class CmdGotoBackScene : Command
{
    public override void Execute() => Scene.SendNotification(new UINotification(UINotification.BackScene));
}
