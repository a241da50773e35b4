namespace Wyldhollow.Game.Screens.Accounts;

/// <summary>The two looks of the settings screen's account button. That screen shows one and binds both.</summary>
public static class SignInButtonsTemplate
{
    public static SceneObject Build(out Button logIn, out Button logOut) =>
        Kit.Layers(
                Kit.Button(Theme.Green, out logIn, Kit.Icon("ui_cloud", 60), Kit.Text(Theme.Bold, "Save progress"))
                    .Named("Log In").Filling(),
                Kit.Button(Theme.Red, out logOut, Kit.Icon("ui_cloud", 60), Kit.Text(Theme.Bold, "Log out"))
                    .Named("Log Out").Filling().Hidden())
            .Named("Account");
}
