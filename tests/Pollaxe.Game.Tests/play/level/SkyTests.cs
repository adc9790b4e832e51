/*
 * Ties boss mode to the campaign's skies: boss n must fight under the background of the level at
 * index n times NUM_LEVEL_IN_ZONE, where zone n, counted from 0, opens.
 */
using Pollaxe.Content;
using Pollaxe.Content.Tables;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Play.Levels;

public class SkyTests : LevelTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(19)]
    public void ABossOfBossModeFightsUnderTheSkyOfItsZone(int boss)
    {
        Start(new(boss, Mode: GameMode.BOSS_MODE));

        var zoneOpening = LevelTable.Campaign.listLevel[boss * PollaxeDataManager.NUM_LEVEL_IN_ZONE];
        var sky = Art.Backgrounds.Sky[Palettes.Sky.All[zoneOpening.backgroundID]];
        Assert.Same(sky, Level.backgroundController.sBG.Sprite);
    }
}
