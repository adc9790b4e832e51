using System.Diagnostics.CodeAnalysis;

namespace Pollaxe.Core.Utilities;

/// <summary>Count-downs kept in a float field and stepped once a frame, and small random helpers.</summary>
public static class Tobrin
{
    /// <summary>A count-down that holds this is stopped. Writing a number of seconds starts it.</summary>
    public const float StopValue = float.NegativeInfinity;

    const int Stopped = -1, Running = 0, Ended = 1;
    const float ManualStep = 0.1f;

    /// <summary>A float drawn between two limits, both included.</summary>
    public readonly record struct ValueObject(float min, float max)
    {
        public ValueObject(float min) : this(min, min) { }

        public float GetValue() => min == max ? min : Rand.Range(min, max);
    }

    /// <summary>An integer drawn from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public readonly record struct ValueIntObject(int min, int max)
    {
        public ValueIntObject(int min) : this(min, min) { }

        public int GetValue() => min == max ? min : Rand.Range(min, max);
    }

    static RandomSource rng => Rand.Rules;

    /// <summary>Steps a count-down by this frame's game time: −1 stopped, 0 running, 1 just ended.</summary>
    public static int ManualCoutdown(ref float value, float manualTime = 0)
    {
        if (value == StopValue)
            return Stopped;
        value -= manualTime > 0 ? ManualStep : Time.Delta;
        return value > 0 ? Running : End(out value);
    }

    /// <summary>Steps a count-down, and tells whether this is the one frame in which it ends.</summary>
    public static bool RunsOut(ref float value) => ManualCoutdown(ref value) == Ended;

    /// <summary>The twin of <see cref="ManualCoutdown"/> that counts up from 0.</summary>
    public static int ManualInvoke(ref float value, float time)
    {
        if (time < 0)
            return Ended;
        if (value == StopValue)
            return Stopped;
        value += Time.Delta;
        return value < time ? Running : End(out value);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Numbers scattered around an even share of the sum; a negative range means half that share.</summary>
    public static int[] MakeRandomListWithSum2(int num, int sum, int randomRange)
    {
        var share = sum / num;
        var spread = randomRange < 0 ? share / 2 : randomRange;
        return [.. Enumerable.Range(0, num).Select(_ => share + rng.Range(-spread, spread))];
    }

    /// <summary>A number of [min, max) other than <paramref name="me"/>; the range must hold one.</summary>
    public static int PefectRandom(int min, int max, int me)
    {
        int drawn;
        do
            drawn = Rand.Range(min, max);
        while (drawn == me);
        return drawn;
    }

    public static bool isContain(int[] input, int target) => input.Contains(target);

    public static T RandomEnumValue<T>() where T : struct, Enum => Rand.Pick(Enum.GetValues<T>());

    public static bool TryGetCurrencySymbol(string ISOCurrencySymbol, [NotNullWhen(true)] out string? symbol)
    {
        var found = CurrencyCodeMapper.SymbolsByCode.TryGetValue(ISOCurrencySymbol, out symbol);
        FunctionHelper.ShowDebug($"{ISOCurrencySymbol} goto {symbol}");
        return found;
    }

    /// <summary>Anchors a widget over an object of the world.</summary>
    public static void UIFollowObject(Widget rect, SceneObject target) => UIFollowPosition(rect, target.Position);

    public static void UIFollowPosition(Widget rect, Vector3 pos) =>
        rect.AnchorMin = rect.AnchorMax = Camera.Current.WorldToViewport(pos.XY);

    public static Sprite TextureToSpriteFull(Texture text) =>
        new("Whole texture", text, new(0, 0, text.Width, text.Height)) { Pivot = Vector2.Zero };

    static int End(out float value)
    {
        value = StopValue;
        return Ended;
    }
}

/// <summary>A range of floats, both ends included.</summary>
public readonly record struct RandomValue(float min, float max)
{
    public float GetValue() => Rand.Range(min, max);
}
