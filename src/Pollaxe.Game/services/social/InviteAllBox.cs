using System.Text.Json;

namespace Pollaxe.Services.Social;

/// <summary>Invites any number of friends into a room. It takes no rows from its data, so it opens empty.</summary>
public sealed class InviteAllBox : InviteBox
{
    public string JSONData = "", SenderName = "", RoomID = "", RegionName = "";

    /// <summary>Takes the invitation as JSON, the room and the friends' ids.</summary>
    public Action<string, string, List<string>>? InviteAction;

    public static SceneObject? instance { get => field.OrNull(); set; }

    public static InviteAllBox? Setup()
    {
        instance?.Active = true;
        return instance?.Get<InviteAllBox>();
    }

    public override void OnStart() => StartRoutine(Refresh());

    public void GenerateFriendList(string json)
    {
        dataList.Clear();
        Show([]);
    }

    public override void OnClickInviteButton()
    {
        if (!HasSelection)
            return;
        var invitation = JsonSerializer.Serialize(new { name = SenderName, roomId = RoomID, region = RegionName });
        InviteAction?.Invoke(invitation, RoomID, [.. SelectedIds]);
    }

    protected override void Created() => instance = SceneObject;

    IEnumerator Refresh()
    {
        yield return Wait.Frame;
        GenerateFriendList(JSONData);
    }
}
