/*
 * Checks how promoted apps are listed, pictured, opened and paid for, and how their pictures are
 * cached on disk. Shelf tests plant a list under CACHED_ADS or let a server supply it, open
 * FRIENDS and read the active slots. Cache tests call ImageCache directly and compare the success
 * of a load with the number of downloads. Simulated HTTP serves most tests; those that call Really
 * use a WebReader against a loopback server, and so wait with UntilReally.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Social;
using Pollaxe.Services;
using Pollaxe.Services.Promotion;

namespace Pollaxe.Tests.Services;

public class PromotionTests
{
    const string Server = "http://apps.test";

    /// <summary>
    /// Served whole as a good picture, and cut to its first 20 bytes as a broken one.
    /// </summary>
    static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    /// <summary>
    /// Looks the panel up on each use, so a MoreGamePanel must already be in a scene.
    /// </summary>
    static List<AppInfoItem> Slots => Scenes.FindAll<MoreGamePanel>()[0].listGames;

    /// <summary>
    /// Sorted, so that expectations do not depend on the order of the slots.
    /// </summary>
    static string[] Shown => [.. Slots.Where(slot => slot.SceneObject.Active).Select(slot => slot.packageName).Order()];

    [Fact]
    public void With_default_settings_nobody_is_asked_and_the_shelf_says_it_is_empty()
    {
        var setup = new Setup();
        Playthrough.AtMap(setup).Tap("HOME").UntilScene("MainHome").Tap("FRIENDS").Run(0.2f).Sees("Nothing new");
        Assert.DoesNotContain(setup.Http.Asked, address => address is not "");
    }

    /// <summary>
    /// Of apps 1, 3, 5, 7, 8 and 9, app1 is the promoted package, app8 has a stored download mark
    /// of 2 and store9 is installed, which leaves 3, 5 and 7. The chosen ids then narrow these. In
    /// "3, 7" the blank stays part of the second id, so only app3 matches.
    /// </summary>
    [Theory]
    [InlineData("3,7,8,9,1", "app3 app7")]
    [InlineData("3, 7", "app3")]
    [InlineData("", "app3 app5 app7")]
    public void The_shelf_shows_the_chosen_apps_that_the_player_lacks(string chosen, string expected)
    {
        var setup = new Setup { Settings = { ["promotedPackage"] = "app1" }, Stored = { ["DOWNLOAD_app8"] = 2 } };
        setup.Stored["CACHED_ADS"] = List([.. new[] { 1, 3, 5, 7, 8, 9 }.Select(id => App(id, chosen: chosen))]);
        setup.Apps.Installed.Add("store9");
        setup.Http.Serve($"{Server}/icon", Png);
        var game = Playthrough.AtHome(setup).Tap("FRIENDS").Run(0.2f);
        Assert.Equal(expected.Split(' '), Shown);

        // The listed apps share one page address, so the result does not depend on which app the
        // slot holds.
        game.Tap("App 1");
        Assert.Equal([$"{Server}/page"], setup.Apps.Opened);
    }

    /// <summary>
    /// The rows go wrong at successive depths: no JSON at all, a wrong root, a wrong type for the
    /// apps, and finally entries that are null, a number or an object with unusable fields.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"_embedded":{"apps":7}}""")]
    [InlineData("""{"_embedded":{"apps":[null,3,{"packageName":"x","zorder":1e99,"gold":"?","icon":{}}]}}""")]
    public void A_malformed_list_leaves_the_shelf_empty(string list) =>
        Playthrough.AtHome(new() { Stored = { ["CACHED_ADS"] = list } }).Tap("FRIENDS").Run(0.2f).Sees("Nothing new");

    [Fact]
    public void A_list_from_a_real_server_can_neither_read_a_file_nor_start_a_program()
    {
        // The server's lambda reads this variable at the time of a request, so the list can be
        // filled in below, once the server's address is known.
        var list = "";
        using var server = new LoopbackServer(path => LoopbackServer.Page(path switch
        {
            "/Mubbet/apps/search/findByType?type=0" => Encoding.UTF8.GetBytes(list),
            "/icon" => Png,
            _ => Png[..20],
        }));
        var setup = Really();
        setup.Settings["promotionServer"] = server.Address;
        var game = Playthrough.AtHome(setup);
        var local = Device.DataFolder.PathOf("local.png");
        File.WriteAllBytes(local, Png);
        // App 1 has a good icon but a market address as its page. App 2 points at a valid picture
        // on the local disk, so only a refusal to read files can keep it off the shelf. App 3 gets
        // the cut picture.
        list = List(App(1, $"{server.Address}/icon", url: "market://details?id=x"),
            App(2, new Uri(local).AbsoluteUri), App(3, $"{server.Address}/cut"));

        game.Tap("PLAY").UntilScene("Choose").UntilReally(() => Prefs.Has("CACHED_ADS"));
        game.Tap("HOME").UntilScene("MainHome").Tap("FRIENDS").Step(2);
        game.UntilReally(() => Shown.Length == 1 && Slots.Exists(slot => slot.Icon.Sprite is not null));
        Assert.Equal(["app1"], Shown);
        game.Tap(Slots.Single(slot => slot.SceneObject.Active).SceneObject.Name);
        // The slot was tapped, yet the market address that came from the server was not opened.
        Assert.Empty(setup.Apps.Opened);
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_again_only_after_its_file_has_failed()
    {
        // Requests may be answered on other threads, so the record of them must stand concurrent
        // adds.
        ConcurrentBag<string> asked = [];
        using var server = new LoopbackServer(path =>
        {
            asked.Add(path);
            return LoopbackServer.Page(Png);
        });
        var game = Playthrough.Empty(Really());
        // Tuple items are evaluated from left to right, so the count is read after both loads. It
        // is 1 because the second load came from the file.
        Assert.Equal((true, true, 1), (Loads("7"), Loads("7"), asked.Count));

        // Overwrites the file cached for key "7". The next load fails on it without a download,
        // and the one after that downloads afresh, taking the count from 1 to 2.
        File.WriteAllText(Device.DataFolder.PathOf("Nw=="), "damaged");
        Assert.Equal((false, true, 2), (Loads("7"), Loads("7"), asked.Count));

        // The first has a slash in its file's name, and the second's is too long.
        Assert.All(["???", new string('x', 400), "../../escape"], key => Assert.True(Loads(key)));
        Assert.True(File.Exists(Device.DataFolder.PathOf(ImageCache.FileName("../../escape"))));

        bool Loads(string key)
        {
            var picture = ImageCache.getCachedWWW(key, $"{server.Address}/face");
            game.UntilReally(() => picture.IsDone);
            return picture.Succeeded;
        }
    }

    [Fact]
    public void A_name_with_a_slash_never_leads_the_cache_into_another_folder()
    {
        var setup = new Setup();
        setup.Http.Serve($"{Server}/icon", Png);
        var game = Playthrough.Empty(setup);
        var elsewhere = Directory.CreateTempSubdirectory().FullName;
        // Named like the second half of the key's file name, so a cache that followed the link
        // would read or overwrite exactly this file.
        var stranger = Path.Join(elsewhere, "Mw==");
        File.WriteAllText(stranger, "not a picture, and not the game's");

        // The key's file is named "Pz8/Mw==", and "Pz8" is a link to the folder elsewhere.
        var key = "???3";
        Assert.Equal("Pz8/Mw==", ImageCache.FileName(key));
        Directory.CreateSymbolicLink(Device.DataFolder.PathOf("Pz8"), elsewhere);

        Assert.True(Loads());
        Assert.Equal("not a picture, and not the game's", File.ReadAllText(stranger));
        // With the stranger gone, a picture written through the link would appear as a new entry
        // in the folder.
        File.Delete(stranger);
        Assert.True(Loads());
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        // Two loads cost two downloads, because nothing was kept for this key.
        Assert.Equal(2, setup.Http.Asked.Count(address => address == $"{Server}/icon"));

        bool Loads()
        {
            var picture = ImageCache.getCachedWWW(key, $"{Server}/icon");
            game.Until(() => picture.IsDone);
            return picture.Succeeded;
        }
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a huge file")]
    public void What_is_no_picture_file_under_its_name_costs_only_a_download_and_is_never_read(string what)
    {
        var asked = 0;
        using var server = new LoopbackServer(_ =>
        {
            Interlocked.Increment(ref asked);
            return LoopbackServer.Page(Png);
        });
        var game = Playthrough.Empty(Really());
        var path = Device.DataFolder.PathOf(ImageCache.FileName("7"));
        if (what == "a named pipe")
        {
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();

            // Lets a read that waits for a writer go on in the end, so that a failure is told rather than hangs.
            var writer = new Thread(() =>
            {
                Thread.Sleep(3000);
                try
                {
                    // Opening a pipe for both reading and writing does not itself wait for a
                    // reader.
                    using var writing = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                    Thread.Sleep(100);
                }
                catch (IOException)
                {
                }
            });
            writer.IsBackground = true;
            writer.Start();
        }
        else
        {
            // Sparse, so that it takes no room on the disk.
            using var huge = File.Create(path);
            // One byte past the limit is the smallest size that must be refused.
            huge.SetLength(ImageCache.LargestFile + 1);
        }

        // The allocation count covers this thread alone, and so the work done inside the call.
        // Reading the huge file would exceed half of LargestFile, while waiting on the pipe would
        // last about the writer's 3 seconds, well over the 1 allowed.
        var (clock, allocated) = (System.Diagnostics.Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
        var first = ImageCache.getCachedWWW("7", $"{server.Address}/face");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, ImageCache.LargestFile / 2);
        game.UntilReally(() => first.IsDone);
        var second = ImageCache.getCachedWWW("7", $"{server.Address}/face");
        game.UntilReally(() => second.IsDone);

        // The first load fails without asking the server. The second succeeds with the only
        // download, so the obstacle no longer stands in its way.
        Assert.Equal((false, true, 1), (first.Succeeded, second.Succeeded, asked));
    }

    [Fact]
    public void The_older_offer_pays_once_the_app_is_installed()
    {
        var setup = new Setup { Stored = { ["COIN"] = 0 } };
        setup.Http.Serve($"{Server}/icon", Png);
        var game = Playthrough.AtHome(setup);
        var offer = PromotionViews.InstallOffer();
        Ui.Canvas("Offer", CanvasOrder.Popup, offer).EnterScene();
        offer.SetInfo("Moths", "", $"{Server}/icon", 500, $"{Server}/page", "moths");
        // Without the app installed, both taps open the page and neither pays.
        game.Tap("INSTALL").Tap("INSTALL");
        Assert.Equal((2, 0), (setup.Apps.Opened.Count, game.Stored("COIN")));

        setup.Apps.Installed.Add("moths");
        game.Tap("INSTALL");
        // A further click after the payment must leave the coins at 500.
        offer.OnOpenButtonClick();
        Assert.Equal((500, 2), (game.Stored("COIN"), game.Stored("DOWNLOAD_moths")));
    }

    static Setup Really() => new() { Adjust = platform => platform with { Http = new WebReader() } };

    /// <summary>
    /// The property names become the JSON names, so renaming one changes what the game reads. The
    /// installed check goes by appId, while download marks go by packageName.
    /// </summary>
    static object App(int id, string icon = $"{Server}/icon", string url = $"{Server}/page", string chosen = "") =>
        new { id, appId = $"store{id}", packageName = $"app{id}", name = $"Game {id}", icon, url, displayApp = chosen };

    static string List(params object[] apps) => JsonSerializer.Serialize(new { _embedded = new { apps } });
}
