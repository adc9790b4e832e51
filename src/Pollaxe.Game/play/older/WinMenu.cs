/*
 * Merges a won level's result into the land's progress and then presents it. Started drives the
 * sequence: Record updates the save in memory, GameUtils.Save stores it, and DoShowAnim runs last,
 * once the stars are chosen and time is stopped. Without a current land or a save, the result is
 * shown but not recorded.
 */
using Pollaxe.Data.Saves;

namespace Pollaxe.Play.Older;

/// <summary>Records a won level in its land's save, stops the game, and slides the result in.</summary>
public sealed class WinMenu : EndGameMenu
{
    const float PanelSeconds = 1, CountSeconds = 1.9f, ButtonSeconds = 0.5f, StarSeconds = 1;
    const float NextButtonAt = 1.3f, StarsAt = 1.5f, StarSwell = 5;

    public required Image[] stars;
    public required Image lightImage, decorLight;
    public required SceneObject mainPanel, backButton, restartButton, nextLevelButton;
    public required Label scoreText;

    /// <summary>Does nothing: the game has no leaderboard.</summary>
    public void ReportScore(int score) { }

    public void DoShowAnim()
    {
        PlaySound(sfx_swipeIn);
        MoveAnim(backButton, ButtonSeconds, MoveType.LEFT).Delay(PanelSeconds).Ease(Ease.OutBack);
        MoveAnim(restartButton, ButtonSeconds, MoveType.RIGHT).Delay(PanelSeconds).Ease(Ease.OutBack);
        MoveAnim(nextLevelButton, 0.1f, MoveType.RelativePosition, new(0, 50)).Delay(NextButtonAt).Linear();
        MoveAnim(mainPanel, PanelSeconds, MoveType.TOP);
        // Runs unscaled because Started has set the time scale to 0. The count waits out the
        // panel's slide, so it ends 2.9 seconds in.
        Tween.Number(0, Score, CountSeconds, count => scoreText.Text = $"{(int)MathF.Round(count)}")
            .Delay(PanelSeconds).Unscaled().For(this);

        foreach (var star in stars)
        {
            ScaleAnim(star.SceneObject, StarSeconds, new(StarSwell)).Delay(StarsAt).Ease(Ease.OutBack);
            FadeAnim(star.SceneObject, StarSeconds, alpha: 0)?.Delay(StarsAt);
        }
        FadeLoopAnim(decorLight.SceneObject, duration: 2, minAlpha: 0.5f, maxAlpha: 1);
        lightImage.Fade(1, 1).Endless(Loop.Yoyo).Linear().Unscaled();
    }

    protected override void Started()
    {
        base.Started();
        if (Context.CurrentLand is { } landPath && save is not null)
        {
            Record(save, Context.CurrentLevel ?? "");
            GameUtils.Save(save, landPath);
        }
        // A Star of 2 leaves indices 0 and 1 active.
        foreach (var (index, star) in stars.Index())
            star.SceneObject.Active = index < Star;
        Time.Scale = 0;
        DoShowAnim();
    }

    void Record(LevelSaveGame progress, string level)
    {
        // Or-ing keeps an unlock already earned when an earlier level is replayed.
        progress.UnlockNextLevel |= progress.CurrentLevel == Context.CurrentLevelIndex;
        progress.StarDictionary[level] = Math.Max(Star, progress.StarDictionary.GetValueOrDefault(level));

        // Read before the entry is overwritten, since the total grows only by the improvement: a
        // best of 800 and a Score of 1000 add 200, while 700 adds 0.
        var best = progress.ScoreDictionary.GetValueOrDefault(level);
        progress.ScoreDictionary[level] = Math.Max(Score, best);
        Context.CurrentMaxScore += Math.Max(0, Score - best);
    }
}
