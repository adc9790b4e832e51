using Microsoft.Xna.Framework;

using var window = new EmptyWindow();
window.Run();

/// <summary>A window that shows one black frame, says so on the console, and closes.</summary>
sealed class EmptyWindow : Game
{
    /// <summary>The game's window says the same, so that one reader waits for either.</summary>
    const string FirstFrame = "The first frame is on the screen";

    public EmptyWindow() => _ = new GraphicsDeviceManager(this);

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        Console.WriteLine(FirstFrame);
        Exit();
    }
}
