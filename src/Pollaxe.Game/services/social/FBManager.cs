namespace Pollaxe.Services.Social;

/// <summary>What is to happen when the social network answers. The game has no network, so none of it runs.</summary>
public sealed class FBManager
{
    public Action? LoginResultSuccessAction;
}
