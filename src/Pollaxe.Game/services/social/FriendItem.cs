using Pollaxe.Rewards.Quests;

namespace Pollaxe.Services.Social;

/// <summary>A row of the friends list, with the coins that each friend brings once.</summary>
public sealed class FriendItem : FriendCell
{
    public const int Reward = 1000;

    public required ParticleEmitter rewardParticle;
    public required Button claminButton;

    public override void SetInfo(FriendItemData data)
    {
        base.SetInfo(data);
        UpdateItemState();
    }

    public void UpdateItemState() => claminButton.Interactable = !PollaxeDataManager.FriendClaimed(ID);

    public void OnClickClaim()
    {
        // A friend who is listed twice has a second button, which paid the friend's coins again.
        if (PollaxeDataManager.FriendClaimed(ID))
        {
            UpdateItemState();
            return;
        }
        GameController.instance.userProfile.AddCoin(Reward);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        PollaxeDataManager.SetFriendClaimed(ID, 1);
        UpdateItemState();
        GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.InviteFriend, 1);
        rewardParticle.Replay();
        Analytics.LogClaimFriend();
    }
}
