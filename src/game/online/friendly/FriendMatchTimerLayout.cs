/*
 * Lays out the countdown row, hands its label and node to a new FriendMatchTimer, and starts it
 * inactive, so IsShown stays false until StartTimer.
 */
using Flickdisc.Shell.Widgets.FaceOff;

namespace Flickdisc.Online.Friendly;

/// <summary>Builds the countdown below the empty card of the matchmaking page.</summary>
static class FriendMatchTimerLayout
{
    public static Node Build(FriendMatchHandler host, out FriendMatchTimer timer)
    {
        timer = new FriendMatchTimer(host);
        // The timer sits on the outer group, so hiding the row does not deactivate the timer's own
        // node.
        return Kit.Group("Friend timer",
            Kit.Row("Countdown", Kit.Icon("clock"), Kit.Title(out timer.Label).Named("Seconds").Tinted(Theme.Gold).Wide(84))
                .Padded(Theme.Margin, 6).Boxed(Look.Pill).At(FaceOffLayout.CardOffset, 410).Inactive().As(out timer.Parent))
            .With(timer);
    }
}
