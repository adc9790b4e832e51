/*
 * Lights each star by halves against its index: a rating of 2.5 fills the first two stars and the
 * left half of the third, and darkens the rest.
 */
namespace Pollaxe.Hangar.Tabs;

/// <summary>A rating in half stars.</summary>
public sealed class StarShow : Component
{
    public required List<StarShowElement> stars;

    public void ShowStar(float numStar)
    {
        foreach (var (index, star) in stars.Index())
            star.Show(numStar >= index + 0.5f, numStar >= index + 1);
    }
}

public sealed record StarShowElement(SceneObject haftLeft, SceneObject haftRight)
{
    public void Show(bool isActiveLeft, bool isActiveRight) =>
        (haftLeft.Active, haftRight.Active) = (isActiveLeft, isActiveRight);
}
