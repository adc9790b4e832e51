using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: Pollaxe.Tests.FreshGame]

namespace Pollaxe.Tests;

/// <summary>Gives every test a game of its own, and fails a test that leaves a fault unclaimed.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
sealed class FreshGameAttribute : BeforeAfterTestAttribute
{
    /// <summary>The test's game: an empty one, until the test starts another.</summary>
    public static Playthrough game => Playthrough.Current;

    public override void Before(MethodInfo test)
    {
        if (test.IsDefined(typeof(AsyncStateMachineAttribute)))
            throw new InvalidOperationException("A game belongs to one thread, so a test cannot be async.");

        // The test class may have started its own game in a field.
        if (!Playthrough.IsUnderWay)
            Playthrough.Empty();
    }

    public override void After(MethodInfo test) => Playthrough.End();

    [ModuleInitializer]
    internal static void UseInvariantCulture() =>
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
