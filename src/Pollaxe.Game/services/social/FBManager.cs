/*
 * Gathers the callbacks for login, invitations and friend lists, to which FacebookPanel.Init adds
 * its handlers, beside one saved text and static readers of addresses and JSON nodes.
 * GetRequestInvite works through GetParams, and the readers use no instance state.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Social;

/// <summary>What is to happen when the social network answers. The game has no network, so none of it runs.</summary>
[SharedByCopies]
public sealed class FBManager
{
    const string NextPageKey = "FBNextInvitableFriends";

    public Action? LoginResultSuccessAction, SendInviteSuccessAction, SendInviteCancelledAction;

    public Action<List<JsonElement>>?
        AppRequestSuccessAction, GetAllFriendsSuccessAction, GetInvitableFriendsSuccessAction;

    public Action? GetAvatarLinkSuccessAction;
    public Action<string>? LoginResultFailAction, SendInviteFailAction, AppRequestFailAction;
    public Action<string>? GetAvatarLinkFailAction, GetAllFriendsFailAction, GetInvitableFriendsFailAction;

    public bool _flagLoop = true;
    public readonly List<JsonElement> _listNode = [];

    /// <summary>
    /// Held in Prefs under one key, so instances share it.
    /// </summary>
    public string _nextInvitableFriends
    {
        get => Prefs.GetString(NextPageKey);
        set => Prefs.SetString(NextPageKey, value);
    }

    /// <summary>The parameters of an address, unescaped. A repeated name keeps its first value.</summary>
    public static Dictionary<string, string> GetParams(string uri)
    {
        Dictionary<string, string> parameters = [];
        // Names and values are split before they are unescaped, so an escaped & stays inside its
        // value: ?a=1%262&b=#x gives a as 1&2 and b as empty.
        foreach (Match match in Regex.Matches(uri, @"[\?&](([^&=]+)=([^&=#]*))"))
            parameters.TryAdd(Unescaped(match.Groups[2]), Unescaped(match.Groups[3]));
        return parameters;

        static string Unescaped(Group part) => Uri.UnescapeDataString(part.Value);
    }

    /// <summary>
    /// With request_ids=12,34 this gives 12 and 34. A missing parameter gives an empty array, but
    /// an empty value gives one empty string.
    /// </summary>
    public static string[] GetRequestInvite(string url) =>
        GetParams(url).GetValueOrDefault("request_ids")?.Split(',') ?? [];

    public static bool HanldeNode(JsonElement node) =>
        node.Member("data") is { ValueKind: JsonValueKind.String } data && data.GetString() is not "";
}
