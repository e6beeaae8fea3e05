/*
 * Builds the sign-in screen round a GameLogin, which receives the fields and panels and whose
 * methods answer the buttons. Three forms share one place under the title: the options show at
 * first, while the login and register forms start hidden. Build makes the forms empty, gives them
 * to GameLogin, and then fills them with buttons that call it.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>The title, and under it whichever way of signing in is open.</summary>
static class LoginScreen
{
    const float Width = 630, Top = 410;

    static readonly Texture Envelope = Drawing.Lines("Envelope", "R2.5 5 19 14 2 M3.5 7 12 13.5 20.5 7");

    public static void Build()
    {
        // The login and register forms each get their own fields, since a piece hangs under one
        // parent at a time.
        var (address, password) = (Field("E-mail"), Field("Password", isPassword: true));
        var (newAddress, newPassword) = (Field("E-mail"), Field("Password", isPassword: true));
        var repeated = Field("Repeat password", isPassword: true);
        // The panels go in empty because their buttons need login to exist before they can call
        // it; Fill adds the rows afterwards.
        var login = new GameLogin
        {
            LoginOptions = Form("Options"), LoginPanel = Form("Login"), RegisterPanel = Form("Register"),
            loadingPanel = Scrim(0.9f).With(Text("Signing in…", Lettering.Title)).Hidden().Entity,
            LoginEmail = address, LoginPassword = password,
            RegisterEmail = newAddress, RegisterPassword = newPassword, ConfirmPassword = repeated,
            ErrorMessage = Text("", Lettering.Body).Sized(Width, 36),
            TryAgainButton = PushButton("Try again", icon: Icons.Again).Sized(240, 66).Hidden(),
        };
        // Listeners on login's own pieces have to wait until its initialiser is done. Submitting
        // the last field of a form does the same as its main button.
        login.TryAgainButton.OnClick(login.TryAGain);
        (password.Submitted, repeated.Submitted) = (login.Login, login.Register);

        var social = PushButton("Social sign-in", icon: Icons.People).OnClick(login.OnLoginLogoutButtonClick);
        login.SocialCaption = social.Entity.GetBelow<Label>();
        Fill(
            login.LoginOptions,
            PushButton("Guest", ButtonLook.Primary, Icons.Play).Sized(0, 102).OnClick(login.GuestLogin),
            SideBySide(PushButton("Log in", icon: Envelope).OnClick(login.OpenLogin),
                PushButton("Register", icon: Icons.Create).OnClick(login.OpenRegister)),
            social);
        Fill(login.LoginPanel, address, password,
            SideBySide(Back(login), PushButton("Log in", ButtonLook.Primary).OnClick(login.Login))).Hidden();
        Fill(login.RegisterPanel, newAddress, newPassword, repeated,
            SideBySide(Back(login), PushButton("Register", ButtonLook.Primary).OnClick(login.Register)))
            .Hidden();

        // Heights count from the top of a column 1080 high. A form starts at 410 and the error
        // line at 815, so a form has 405 before the two meet. The loading panel comes last, so
        // that its scrim covers the rest and holds back the pointer.
        Sheet("Login Screen").Having(login).Having(new PadNavigator()).With(
            Group("Column").At(Anchor.Right, 180).Sized(Width, 1080).With(
                Logo(size: 112).At(Anchor.Top, 0, 170),
                Text("Pick a side. Take the point.", Lettering.Caption.At(21)).Sized(Width, 30).At(Anchor.Top, 0, 318),
                login.LoginOptions.Require<Element>(), login.LoginPanel.Require<Element>(),
                login.RegisterPanel.Require<Element>(),
                login.ErrorMessage.At(Anchor.Top, 0, 815),
                login.TryAgainButton.At(Anchor.Top, 0, 870)),
            login.loadingPanel.Require<Element>());
    }

    /// <summary>
    /// Hangs from its top edge and is as high as its rows, so it grows downwards from Top.
    /// </summary>
    static Entity Form(string name) => Column().Hugging().At(Anchor.Top, 0, Top).Sized(Width, 0).Named(name).Entity;

    static Element Fill(Entity form, params IEnumerable<Component> rows) => form.Require<Element>().With(rows);

    /// <summary>
    /// Makes a new button at each call, as both hidden forms need one of their own.
    /// </summary>
    static Button Back(GameLogin login) => PushButton("Back", icon: Icons.Left).OnClick(login.BackToMain);
}
