/*
 * Builds the hidden popup in which a chest is opened, and hands its parts to a ViewShowRewardChest
 * that runs the show. Movements writes the four clips of a chest: dropping in, opening, standing
 * open and closing. Chest plays them on a rig and answers the events they signal with sounds and
 * sparks, so effects keep time with the movement and need no timer. Zoomed watches the summary
 * grid and enlarges it while it holds few cards.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;
using Pollaxe.Rewards.Chests;
using static Pollaxe.Content.Kit.Ui;
using static Pollaxe.Rewards.Chests.ViewShowRewardChest;

namespace Pollaxe.Content.Rewards;

/// <summary>The stage on which a chest drops in, rattles, bursts open and gives up its cards.</summary>
public static class ChestShow
{
    /// <summary>
    /// The chests, the glow, the pad and the flying card are all placed from ChestY, so changing it
    /// moves the stage as a whole.
    /// </summary>
    const float ChestY = -250, SummaryCell = 122;

    /// <summary>A haul of so few cards shows them this much larger, rather than lost in the width of its band.</summary>
    const int ShortHaul = 3;

    /// <summary>
    /// Three cards take 3 * 122 + 2 * 10 = 386, and 1.6 times that is about 618, still less than
    /// the 650 of a full row of five. Four would come to about 829, so raising ShortHaul calls for
    /// a smaller zoom.
    /// </summary>
    const float ShortHaulZoom = 1.6f;
    /// <summary>
    /// Movements puts these marks into the clips and Chest listens for them. They are the sole link
    /// between the two, so a new mark needs a case there or it gets the opening sound.
    /// </summary>
    const string Landed = "landed", Rattled = "rattled", Burst = "burst";

    public static ViewShowRewardChest Build()
    {
        var normal = Chest(Palettes.Chest.Normal, ChestClips.Normal);
        var super = Chest(Palettes.Chest.Super, ChestClips.Super);
        var chests = Stage(1.25f, normal.SceneObject, super.SceneObject).At(0, ChestY);

        // The card stands as far to the side of its group as the group flies, and so ends in the middle.
        var face = ChestScreens.Reward(270);
        var card = Box(0, 0, Box(0, 0, Rays(720, Theme.Gold.WithAlpha(0.7f)), face,
            Sparkle(56).At(-170, 140), Sparkle(40).At(175, -90)).At(-Flight.X, 0)).Named("Card").At(0, ChestY + 70);

        var left = Title("").TextSize(76).Named("CardsLeft");
        var counter = Picture(Art.Ui.Pill).Sized(340, 120).At(0, -490)
            .Holding(left, Text("Tap to continue").TextSize(54).At(0, -232));

        var heading = Ribbon("YOU GOT", Tone.Gold).At(0, 250);
        var grid = Grid(5, new(SummaryCell, SummaryCell * 1.2f), 10);
        // Two rows of cards are about 146 each and 10 apart, some 303 in all, and fit the band's
        // 380. A short haul's single row is about 234 high after its zoom. Zoomed sits on the
        // summary and scales the grid inside, so the band and the ribbon keep their size.
        var summary = Box(0, 0, Band(Screen.Width, 380, grid), heading).Named("Summary").At(0, 240)
            .With(new Zoomed(grid));
        var end = Layer("End", summary, Text("Tap twice to close").Pulsing().At(0, -606));

        var back = new BackObj();
        // The order is that of drawing: backdrop, glow and pad lie behind the chests, the card
        // passes in front of them, and the end layer covers the rest.
        return Canvas("ChestShow", CanvasOrder.Popup, back, Backdrop(),
                Glow(1000, Theme.Accent.WithAlpha(0.35f)).At(0, ChestY), Pad(620).At(0, ChestY - 130),
                chests, counter, card, end)
            .Hidden().Add(new ViewShowRewardChest
            {
                skeletonAnimation_ChestNormal = normal,
                skeletonAnimation_ChestSupper = super,
                chestObj_Img = chests,
                cardShowGruop = card.Add(new WidgetGroup()),
                cardFace = face,
                rewardLeft_Txt = left,
                youGotObj = heading.SceneObject,
                contentPool = grid,
                rewardPrefab = new(() => ChestScreens.Reward(SummaryCell).SceneObject),
                rewardsContent = summary,
                groupRewardsEnd = end.Add(new WidgetGroup()),
                backObj = back,
            });
    }

    static Rig Chest(Palettes.Chest look, ChestClips clips)
    {
        var rig = new Rig(Movements(look, clips));
        // Kept from playing on activation, because the chest is switched on well before it bursts.
        // The handler below starts it.
        var sparks = new ParticleEmitter(Fx.Celebration(look.LightColor)) { PlayOnActivation = false };
        rig.Tracks.Signalled += (_, moment) =>
        {
            MusicManager.PlayEffect(moment switch
            {
                Landed => Sounds.Slam,
                Rattled => Sounds.ChestShake,
                _ => Sounds.ChestOpen,
            });
            if (moment == Burst)
                sparks.Replay();
        };
        return new SceneObject("Chest", new SceneObject("Sparks", sparks).Scaled(2)).Add(rig);
    }

    static RigData Movements(Palettes.Chest look, ChestClips clips)
    {
        // The moment at which the lid gives way. The keys around it are reckoned from Pop, so they
        // move with it, but the clip ends at a fixed 0.95 and the last of them, Pop + 0.2, has to
        // come before that.
        const float Pop = 0.6f;
        // The body falls from 7 to 0 with growing speed: at 0.15 seconds InQuad gives 0.25, so it
        // is still at 5.25, and at 0.3 it lands, just as the event fires. The scales then go
        // opposite ways, 0.78 in height against 1.16 in width, for a squash that settles at 1.
        var appear = new Clip(clips.Appear, 0.65f)
            .Drive("Body", Channel.Y, time => 7 * (1 - Ease.InQuad.At(time / 0.3f))).Event(Landed, at: 0.3f)
            .ScaleY("Body", (0.26f, 1.1f), (0.38f, 0.78f), (0.52f, 1.06f), (0.65f, 1))
            .ScaleX("Body", (0.26f, 0.92f), (0.38f, 1.16f), (0.52f, 0.97f), (0.65f, 1));
        var open = new Clip(clips.Open, 0.95f)
            .Event(Rattled, at: 0.1f).Tremble("Body", 0.06f, from: 0, to: Pop).Event(Burst, at: Pop)
            .ScaleY("Body", (0, 1), (Pop - 0.05f, 0.86f), (Pop + 0.1f, 1.12f), (0.95f, 1))
            .Scale("Lock", (0, 1), (Pop, 1.3f), (Pop + 0.2f, 1))
            .ScaleY("Lid", (Pop, 1), (Pop + 0.08f, 0)).MoveY("Lid", (Pop, 0), (Pop + 0.08f, 0.4f))
            .Fade("Inside", (Pop, 0), (Pop + 0.02f, 1)).ScaleY("Inside", (Pop, 0.3f), (Pop + 0.16f, 1.15f), (0.95f, 1))
            .Fade("Light", (Pop, 0), (Pop + 0.1f, 1)).ScaleY("Light", (Pop, 0), (Pop + 0.15f, 1.6f), (0.95f, 1));
        // The light starts and ends at 1, the value on which the open clip leaves it, so neither
        // the change of clip nor a repeat makes it jump.
        var idle = Opened(clips.Idle, 1.6f).Fade("Light", (0, 1), (0.8f, 0.55f), (1.6f, 1)).Pulse("Lock", 0.05f);
        // The body swells a little before it shrinks to nothing. Its last key is CloseSeconds,
        // which is also the clip's length and must stay above 0.08 to keep the keys in order.
        var reset = Opened(clips.Reset, CloseSeconds).Scale("Body", (0, 1), (0.08f, 1.08f), (CloseSeconds, 0));
        // The inside and the light start hidden, or they would show through while the closed chest
        // drops in.
        return new RigData(Art.Prizes.Chest[look]).Glowing("Light").Hidden("Inside", "Light")
            .With(appear, open, idle, reset);

        // A clip that begins with the chest already open has to say so itself: the lid gone and
        // the inside in view, by one key each at time 0.
        static Clip Opened(string name, float seconds) =>
            new Clip(name, seconds).Fade("Lid", (0, 0)).Fade("Inside", (0, 1));
    }

    /// <summary>Sizes the summary's cards to their number.</summary>
    sealed class Zoomed(SceneObject grid) : Component
    {
        protected override void LateFrame()
        {
            // Inactive children are left out, so cards that are kept but not shown do not count.
            // This is done anew in each frame because the number changes as cards are dealt: 3
            // give a zoom of 1.6, while 4 or none give 1.
            var cards = grid.Children.Count(card => card.Active);
            grid.LocalScale = new(cards is > 0 and <= ShortHaul ? ShortHaulZoom : 1);
        }
    }
}
