/*
 * Builds a plain scene with two buttons, each running the command that opens the link or the
 * logout dialog. The nested view draws the screen and hands the presenter's methods to the buttons
 * as their click handlers. AccountsTour registers the scene under its name, moves to it with a
 * scene notification and taps the buttons by their constants.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Accounts.Link;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>Where the accounts tour links and logs out from the title, before any game is under way to open the options from: a screen that says so, and its two buttons.</summary>
internal sealed class AccountDesk : BaseSceneContext
{
    public const string Name = "AccountDesk";
    public const string LinkButton = "DeskLink";
    public const string LogoutButton = "DeskLogout";

    protected override SceneView CreateSceneView() => Node.AddComponent<DeskView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<DeskPresenter>();

    internal sealed class DeskPresenter : BaseScenePresenter
    {
        public void Link() => ExecuteCommand(new CmdShowLinkAccountDialog());

        public void Logout() => ExecuteCommand(new CmdShowLogoutDialog());
    }

    internal sealed class DeskView : SceneView
    {
        protected override void OnBuild()
        {
            var canvas = Canvas.Create(Node.CreateChild("Canvas"), Context!.GetScreenResolution(), sortingOrder: 100).Node;
            var back = canvas.CreateChild("Background").AddComponent<Image>();
            back.Sprite = Sprite.Of(Texture.Solid(new SKColor(0xE8, 0xF2, 0xFA)));
            back.AutoSize = false;
            back.Node.EnsureRect().Fill();
            DialogLook.AddText(canvas, "Title", new Vector2(620, 120), new Vector2(0, 300), StartupLook.Format(32, bold: true, wrap: true)).Text = "Account desk: the tour's stand-in for the options dialog";
            // The cast holds because CreateScenePresenter adds a DeskPresenter. The presenter has
            // to be on the context before the view builds, since the buttons below bind its
            // methods.
            var presenter = (DeskPresenter)Context.ScenePresenter!;
            StartupLook.AddButton(canvas, LinkButton, LinkButton, "Link an account", new Vector2(0, 60), new Vector2(420, 90), DialogLook.Coral, presenter.Link);
            // The button centres lie 130 apart, from 60 to -70, and each is 90 high, which leaves
            // a gap of 40.
            StartupLook.AddButton(canvas, LogoutButton, LogoutButton, "Log out", new Vector2(0, -70), new Vector2(420, 90), DialogLook.Sky, presenter.Logout);
            AnnounceCreated();
        }
    }
}
