using System.Globalization;

namespace Pollaxe.Engine;

/// <summary>The frame, and the application's life around it. A host steps it sixty times a second.</summary>
public static class Runtime
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game has asked to close. The host then calls <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game closed itself instead of going on, in the player's words; null after a plain quit.</summary>
    public static string? Refusal { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Closes a game that must not go on. The host tells the player the words, as it does a refused start.</summary>
    public static void Refuse(string words)
    {
        Refusal = words;
        Quit();
    }

    /// <summary>Begins a game in the given outside world: seeds it and reads its preferences.</summary>
    /// <exception cref="StartException">The preferences cannot be opened.</exception>
    public static void Start(Platform platform)
    {
        // Numbers become text the same way everywhere, on every thread; what wants the player's culture asks the
        // device for it.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Rand.Seed(platform.Seed);
        Device.Attach(platform);
        Prefs.Open(platform.DataFolder.PreferencesFile);
    }

    /// <summary>Advances everything by one frame. The game leans on this order.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        Request.DeliverAnswers();
        InputFeed.Step();
        PointerRouter.Step();

        Component.RunStarted();
        while (Time.NextFixedStep())
        {
            Component.RunFixedStep();
            Routine.ResumeAll(ResumePoint.FixedStep);
        }
        if (Time.Delta > 0)
        {
            Body.MoveAll(Time.Delta);
            ContactFinder.Step();
        }

        Component.RunFrame();
        Routine.ResumeAll(ResumePoint.Frame);
        Timers.Advance();
        TweenRunner.Step();
        Animations.Advance();

        Component.RunLateFrame();
        Renderer.LookAtView();
        Routine.ResumeAll(ResumePoint.EndOfFrame);

        Playback.Step();
        Destruction.Flush();
        Scenes.LoadPending();
        Prefs.Commit();

        // Whatever the frame changed in the UI is arranged before it is drawn.
        Layout.ArrangeDue();
    }

    /// <summary>Losing and regaining the window's focus are the application's pause and resume.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            InputFeed.ReleaseAll();
        Component.RunApplicationPaused(!focused);
    }

    /// <summary>Tears down the scene and then the kept objects, so that all of them can store what they must.</summary>
    public static void Shutdown()
    {
        Scenes.TearDown(keptToo: false);
        Scenes.TearDown(keptToo: true);
        Prefs.Close();
    }
}
