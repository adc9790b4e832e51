namespace Pollaxe.Services.Promotion;

/// <summary>Fills its slots, once, with promoted apps drawn at random from those that the player lacks.</summary>
public sealed class MoreGamePanel : Component
{
    public required List<AppInfoItem> listGames;

    protected override void Started()
    {
        var candidates = Candidates();
        foreach (var slot in listGames)
        {
            slot.SceneObject.Active = candidates.Count > 0;
            if (candidates.Count == 0)
                continue;
            var drawn = Rand.Range(0, candidates.Count);
            slot.LoadInfo(candidates[drawn]);
            candidates.RemoveAt(drawn);
        }
    }

    /// <summary>The game's own entry may name the apps that it promotes; otherwise it promotes all.</summary>
    static List<AppInfo> Candidates()
    {
        var apps = DataManager.GetCachedAds();
        var own = Config.PromotedPackage;
        var chosen = apps.Find(app => app.PackageName == own) is { Display_App: { Length: > 0 } ids }
            ? ids.Split(',').ToHashSet()
            : null;
        return
        [
            .. apps.Where(app => app.PackageName != own
                    && chosen?.Contains(app.Id) != false
                    && DataManager.GetAppState(app.PackageName) != AppInstallSate.Removed
                    && !PackageUtils.CheckInstalled(app.AppId))
                .OrderBy(app => app.zOrder),
        ];
    }
}
