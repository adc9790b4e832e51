/*
 * Builds the friends page: two tabs over two layers that share one place, a list of friends and a
 * list of people to invite. One FacebookPanel is created first with its widgets, and the helpers
 * then lay out those same widgets and bind their events to the panel or its invite box, so a
 * widget must be in the panel before a helper reads it. Empty notices and signed-in feet are not
 * switched by events: ShownWhile works out their visibility in each late frame from list counts
 * and from what else is active.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Services.Social;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Social;

/// <summary>The home scene's page of friends and invitations, with the promoted apps at its foot.</summary>
public static partial class FriendsScreen
{
    /// <summary>
    /// A sheet of 610 puts the foot at 620, and the box that holds both is 620 + 116 = 736 high.
    /// Sheets and feet are placed from these same constants, so a change here moves them together.
    /// </summary>
    const float TabsHeight = 70, SheetHeight = 610, FootTop = SheetHeight + 10, FootHeight = 116;
    const float RowWidth = 640, RowHeight = 100, SearchHeight = 84;

    static readonly Template<FriendItem> FriendRow = new(BuildFriendRow);
    static readonly Template<AddFriendItem> InviteRow = new(BuildInviteRow);

    public static FacebookPanel Build()
    {
        // Made ahead of the panel because its initializer needs their scene objects, while their
        // clicks need the panel and so are bound only after it exists.
        var (retryFriends, retryInvites) = (Retry(), Retry());
        var login = Button("SIGN IN", width: 180, height: 72);
        // One object with two roles: it is laid out inside the login foot, and the panel also
        // holds it as firstLogin, hidden to begin with.
        var bonus = Amount(Art.Items.Coin, $"+{FirstLoginBonus.Coins}", 36);
        var panel = new FacebookPanel
        {
            friendsPanel = new() { friendItemPrefab = FriendRow, scroller = Rows(SheetHeight - 24) },
            inviteBox = new()
            {
                friendItemPrefab = InviteRow,
                scroller = InviteRows(),
                inputField = Search(),
                selectedText = Name(),
                selectAllText = Text(""),
                toggleCheck = CheckBox("SelectAll"),
            },
            loginPanel = Foot(
                Heading("You are flying offline").TextSize(28).AtLeft(28, 18),
                Note("This version has no online login.").AtLeft(28, -20),
                login.AtRight(24),
                bonus.AtTopRight(40, -14)).Named("Login"),
            firstLogin = bonus.SceneObject.Hidden(),
            loadingFriend = Spinner().SceneObject.Hidden(),
            loadingInvite = Spinner().SceneObject.Hidden(),
            btnRetryFriend = retryFriends.SceneObject,
            btnRetryInvite = retryInvites.SceneObject,
        };
        // The click is bound, yet the button is not interactable, in keeping with the note beside
        // it that there is no online login.
        login.Does(panel.ClickLogin).Interactable = false;
        retryFriends.Does(panel.GetFriend);
        retryInvites.Does(panel.GetInvite);

        // Both layers and the login foot lie over one another in the same box. The login foot
        // takes the very place of the signed-in feet, which therefore wait until it is inactive.
        var page = Page("FriendsPage", "FRIENDS",
            Tabs(panel).AtTop(0),
            Box(Theme.ContentWidth, FootTop + FootHeight, Friends(panel), Invitations(panel), panel.loginPanel)
                .AtTop(TabsHeight),
            PromotionViews.Shelf().AtBottom(6));
        page.Back.Does(panel.OnClickHomeButton);
        return page.SceneObject.With(new BackObj { closeBtn = page.Back }).Hidden().Add(panel);
    }

    static SceneObject Tabs(FacebookPanel panel)
    {
        var group = new ToggleGroup();
        var (friends, invite) = (Tab("MY FRIENDS", group, 260), Tab("INVITE", group, 260).Named("InviteTab"));
        // Chosen before the handler is bound, so this first choice does not run OnToggleFriend. It
        // has to agree with the layers as built, where Invitations is hidden and Friends is not.
        friends.SetQuietly(true);
        friends.OnChanged.Bind(panel.OnToggleFriend);
        invite.OnChanged.Bind(panel.OnToggleInvite);
        return Row(8, friends, invite);
    }

    static SceneObject Friends(FacebookPanel panel) => Layer("Friends", panel.friendsPanel,
        Sheet(panel.friendsPanel, panel.loadingFriend, panel.btnRetryFriend, "NO FRIENDS HERE YET",
            "Friends who play Pollaxe are listed here."),
        SignedInFoot(panel,
            Row(12, Text("Each friend brings you"), Amount(Art.Items.Coin, $"{FriendItem.Reward}"))));

    static SceneObject Invitations(FacebookPanel panel)
    {
        // The link back to the panel is set here because the box is created inside the panel's own
        // initializer, where the panel cannot be named yet.
        var box = panel.inviteBox;
        box.facebookPanel = panel;
        return Layer("Invitations", box,
            Sheet(box, panel.loadingInvite, panel.btnRetryInvite, "NOBODY TO INVITE",
                "Friends you can invite are listed here.").Holding(Picking(box)),
            SignedInFoot(panel, Sending(box)))
            .Hidden();
    }

    static Entity[] Picking(InviteBox box)
    {
        // The new value of the check box is dropped, so ToggleAll has to work out for itself
        // whether to pick or to clear.
        box.toggleCheck.OnChanged.Bind(_ => box.ToggleAll());
        return
        [
            box.inputField.AtTopLeft(20, 16),
            Box(250, 68, box.selectAllText.AtRight(80), box.toggleCheck.AtRight(4)).AtTopRight(20, 16),
        ];
    }

    static Entity[] Sending(InviteBox box) =>
    [
        box.selectedText.AtLeft(28),
        Button("SEND", Tone.Green, width: 200, height: 76).Does(box.OnClickInviteButton).AtRight(24),
    ];

    static Image Sheet<TCell>(
        FriendList<TCell> list, SceneObject loading, SceneObject retry, string headline, string explanation)
        where TCell : FriendCell
    {
        // An empty list alone is not enough: with no friends and the spinner active only the
        // spinner shows, and after a failure only the retry button, so the three never cover one
        // another.
        var nobody = Nobody(headline, explanation);
        return Well(Theme.ContentWidth, SheetHeight, nobody, list.scroller.AtBottom(12), loading, retry,
            new ShownWhile(nobody, () => list.dataFilterList.Count == 0 && !loading.Active && !retry.Active)).AtTop(0);
    }

    static SceneObject Nobody(string headline, string explanation)
    {
        // Ship 0 flies in the middle with ships 1 and 2 at 140 to either side, so the list of ship
        // portraits needs at least three entries.
        var squadron = Box(420, 250, Glow(400, Theme.Accent.WithAlpha(0.45f)),
            Wingmate(1, -140), Wingmate(2, 140), Icon(Art.Portraits.Ship.All[0], 220).At(0, 14).Bobbing());
        return Column(Theme.Gap, squadron, Heading(headline), Note(explanation)).At(0, -14);

        static Image Wingmate(int ship, float x) =>
            Icon(Art.Portraits.Ship.All[ship], 140).Tinted(Theme.Accent.WithAlpha(0.3f)).At(x, -44);
    }

    static SceneObject Foot(params IEnumerable<Entity?> parts) =>
        ListRow(Theme.ContentWidth, FootHeight, parts).SceneObject.AtTop(FootTop);

    /// <summary>Takes the place of the login prompt once that has gone.</summary>
    static SceneObject SignedInFoot(FacebookPanel panel, params IEnumerable<Entity?> parts)
    {
        // The watcher sits in the layer beside the foot, not inside it, so that hiding the foot
        // does not hide the component that has to show it again.
        var foot = Foot(parts).Hidden();
        return Layer("Foot", foot, new ShownWhile(foot, () => !panel.loginPanel.Active));
    }

    /// <summary>
    /// The list is 20 wider than its rows, 660 against 640.
    /// </summary>
    static RecyclingList Rows(float height) => RecyclingList(RowWidth + 20, height);

    /// <summary>
    /// The search field takes its height from the rows: 610 - 24 - 84 leaves 502, and since the
    /// list is anchored to the bottom, the gap opens at the top.
    /// </summary>
    static RecyclingList InviteRows() => Rows(SheetHeight - 24 - SearchHeight);

    static TextField Search() => Field("Search", "Search by name", 380);

    /// <summary>Shown when a list fails to come, with a word on why the sheet is empty.</summary>
    static Button Retry() => Button("RETRY", icon: Art.Glyphs.Restart)
        .Holding(Text("The list could not be fetched.").At(0, 110)).At(0, -130).Hidden();

    static SceneObject BuildFriendRow()
    {
        // Does not play on activation, so a row that merely comes into view gives no burst; it has
        // to be started through rewardParticle.
        var burst = new ParticleEmitter(Fx.Celebration(Theme.Gold)) { PlayOnActivation = false, Unscaled = true };
        var claim = PriceButton(Art.Items.Coin, $"+{FriendItem.Reward}", 190, 68).Named("Claim");
        var row = new FriendItem
        {
            nameText = Name(),
            avatarImage = Avatar(),
            rewardParticle = burst,
            claminButton = claim,
        };
        return Plate(row, claim.Does(row.OnClickClaim).AtRight(18), Stage(0.6f, burst).At(210, 0));
    }

    static SceneObject BuildInviteRow()
    {
        var row = new AddFriendItem { nameText = Name(), avatarImage = Avatar(), toggle = CheckBox("Pick") };
        // Bound to the row's own method, so each cell built from the template reports its own
        // pick.
        row.toggle.OnChanged.Bind(row.OnToggleValueChanged);
        return Plate(row, row.toggle.AtRight(24));
    }

    /// <summary>
    /// Starts blank and is kept within 300, to leave room for the controls at the right of a row.
    /// The invite box uses it for its count of selected friends too.
    /// </summary>
    static Label Name() => Heading("").TextSize(30).Within(300);

    static Image Avatar() => Icon(null, 72).Hidden();

    /// <summary>A friend without a picture shows the glyph that lies under the avatar.</summary>
    static SceneObject Plate(FriendCell row, params Entity[] controls) => ListRow(RowWidth, RowHeight,
    [
        Well(80, 80, Icon(Art.Glyphs.Friends, 52).Tinted(Theme.Dim), row.avatarImage).AtLeft(16),
        row.nameText.AtLeft(114),
        .. controls,
        row,
    ]).SceneObject;
}
