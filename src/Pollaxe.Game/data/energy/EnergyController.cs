namespace Pollaxe.Data.Energy;

/// <summary>Decides whether a level may start, and takes its cost.</summary>
public sealed class EnergyController : Component
{
    static UserProfile Profile => GameController.instance.userProfile;

    /// <summary>Takes its turn in the start-up. Energy is read from the profile as needed: nothing is loaded.</summary>
    public void Init() { }

    public bool EnoughEnergy(int energyNeed) => Profile.GetEnergy() >= energyNeed;

    /// <summary>False while energy is unlimited.</summary>
    public bool CanMinusEnergy() => !PollaxeDataManager.CheckItemUnlimited(ItemType.Energy);

    public bool CanPlay(int energyNeed) => EnoughEnergy(energyNeed) || !CanMinusEnergy();

    /// <summary>Takes the cost without checking it: ask <see cref="CanPlay"/> first.</summary>
    public void StartGame(int energyNeed)
    {
        if (CanMinusEnergy()) Profile.AddEnergy(-energyNeed);
    }
}
