/*
 * These tour scripts cover the friends list, invitations, older friends screens and an install
 * offer. No real network is needed: WithPictures prepares a Setup whose Http answers for the
 * picture addresses, and the signed-in script plays the network's part by calling its success and
 * fail actions. Screens that the scripts do not reach by taps are built and entered into the scene
 * directly.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Social;
using Pollaxe.Desktop;
using Pollaxe.Playtest.Tour;
using Pollaxe.Services.Social;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class SocialStops : IStops
{
    const string Server = "http://pictures.test";

    /// <summary>
    /// The long name and the empty one try the layout. The same names also form the picture
    /// addresses that WithPictures serves.
    /// </summary>
    static readonly string[] Names = ["Ada", "Bartholomew Featherstone", "Chen", "", "Dana", "Emeka", "Freya"];

    public IEnumerable<Stop> Stops =>
    [
        new("friends-empty", snap =>
        {
            var game = Playthrough.AtHome().Run(0.5f);
            snap("home");
            game.Tap("FRIENDS").Run(0.5f);
            snap("list");
            game.Tap("InviteTab").Run(0.5f);
            snap("invite");
        }),
        new("friends-signed-in", snap =>
        {
            var game = Playthrough.AtHome(WithPictures());
            var network = game.SignIn();
            // The game must have set this action by now, so signing in comes first. Failing the
            // request brings up RETRY, and the tap on it comes before the successful answer.
            network.GetAllFriendsFailAction!("No answer.");
            game.Run(0.5f);
            snap("retry");
            game.Tap("RETRY");
            // The first two friends come from the call that is given the server, the other five
            // from the one without it, so one list shows both kinds.
            network.GetAllFriendsSuccessAction!(
                [.. Playthrough.Friends(Names, Server)[..2], .. Playthrough.Friends(Names)[2..]]);
            game.Tap("Cell 2/Claim").Run(0.3f);
            snap("list");
            network.GetInvitableFriendsSuccessAction!(Playthrough.Friends(Names, Server));
            game.Tap("InviteTab").Tap("Cell 1/Pick").Tap("Cell 2/Pick").Run(0.5f);
            snap("invite");
        }),
        new("older-friends", snap =>
        {
            var game = Playthrough.AtHome();
            FriendsScreen.RoomInvitation().SceneObject.EnterScene();
            InviteAllBox.Setup();
            game.Run(0.5f);
            snap("room");
            // Goes back from the room invitation before the high scores enter, so that the two are
            // pictured apart.
            game.Back().Run(0.5f);
            FriendsScreen.HighScores().SceneObject.EnterScene();
            game.Run(0.5f);
            snap("scores");
        }),
        new("older-install-offer", () =>
        {
            // Over the home screen of a player past its tutorial: a bare shade is no popup, and the hint would read
            // through it.
            var setup = WithPictures();
            setup.Stored[StringHelper.IS_CAME_TO_UPGRADE] = 1;
            var game = Playthrough.AtHome(setup);
            var offer = PromotionViews.InstallOffer();
            Ui.Canvas("Offer", CanvasOrder.Popup, Ui.Shade(), offer).EnterScene();
            offer.SetInfo("Moth Hunt", "Chase lanterns through the dark.", $"{Server}/Ada", 500, Server, "moths");
            game.Run(0.5f);
        }),
    ];

    /// <summary>
    /// Must be complete before the game starts, since it is handed to Playthrough.AtHome. One
    /// picture, read from the baked icon, is served for all the names.
    /// </summary>
    static Setup WithPictures()
    {
        var setup = new Setup();
        var picture = File.ReadAllBytes(BakedPicture.PathOf((BakedTexture)Art.Brand.Icon.Texture));
        foreach (var name in Names)
            setup.Http.Serve($"{Server}/{name}", picture);
        string[] games = ["Moth Hunt", "Lantern Racer", "Deep Drift"];
        var apps = games.Select(name => $$"""{"name":"{{name}}","packageName":"{{name}}","icon":"{{Server}}/Ada"}""");
        // Three dollar signs make only triple braces a hole, so the two braces that close the JSON
        // stay plain text. The apps' icons point to Ada's address, which is served above.
        setup.Stored["CACHED_ADS"] = $$$"""{"_embedded":{"apps":[{{{string.Join(',', apps)}}}]}}""";
        return setup;
    }
}
