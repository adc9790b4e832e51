namespace Pollaxe.Core.Debug;

/// <summary>A tap code on three hidden buttons that calls up the cheat panel. A scene gets one try.</summary>
public sealed class CScript : Component
{
    public const int P1 = 3, P2 = 5, P3 = 2;

    public required Button b1, b2, b3;
    public int c1, c2, c3;
    public bool isPass = true;

    protected override void Created()
    {
        b1.OnClick.Add(() => Tap(ref c1, P1, isItsTurn: true));
        b2.OnClick.Add(() => Tap(ref c2, P2, isItsTurn: c1 == P1));
        b3.OnClick.Add(() => Tap(ref c3, P3, isItsTurn: c2 == P2));
    }

    void Tap(ref int taps, int required, bool isItsTurn)
    {
        isPass = isPass && ++taps <= required && isItsTurn;
        if (!isPass || c3 < P3)
            return;
        FunctionHelper.ShowDebug("Success!");
        Resources.Instantiate<CPanel>(BaseBox.Folder + nameof(CPanel));
        isPass = false;
    }
}
