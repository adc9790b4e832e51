/*
 * Holds fixed waits as bare numbers, with no timer of its own, so whoever reads one does the
 * waiting.
 */
namespace Pollaxe.Core.Timing;

/// <summary>Waiting times, in seconds.</summary>
public static class TimeConstant
{
    public const float COMMON_WAITING_TIMEOUT = 30;
    public const int DISPLAY_POPUP_TIME_DEFAULT = 10;
    public const float TIME_THINKING_REMIND = 5;
    public static readonly int MY_PINGPONG_TIME = 30;
    public static readonly int IP_PING_TIME = 2;
}
