using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Startup.Splash;

namespace Mirelune.Game.Startup;

/// <summary>The splash scene, its permission notice and birthday picker, and the account chooser of the sign-in.</summary>
internal sealed class StartupRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<SplashSceneContext>(SplashSceneContext.Name)
        .Dialog<BirthdayInputDialog>(BirthdayInputDialog.ID)
        .Dialog<Permission.PermissionNotiDialog>(Permission.PermissionNotiDialog.ID)
        .Dialog<AccountChooserDialog>(AccountChooserDialog.ID);
}
