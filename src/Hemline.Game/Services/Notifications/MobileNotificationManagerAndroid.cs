/*
 * Schedules two sets of local notifications in one pass, shortly after the component starts. The
 * daily set is sent only while the profile's playTime is zero. The come-back set is replaced in
 * every pass: the ids saved in listRemindNoti are cancelled, then the new ones are stored there
 * for the next pass.
 */
namespace Hemline.Game.Services.Notifications;

/// <summary>Schedules the reminders that invite the player back.</summary>
public sealed class MobileNotificationManagerAndroid : Component
{
    private const string Icon = "default";

    /// <summary>
    /// Day counts from the moment of scheduling, not from midnight: scheduled on a Monday at 18:00,
    /// day 2 fires on Wednesday at 18:00.
    /// </summary>
    private static readonly (int Day, string Title, string Text)[] Daily =
    [
        (1, "Are you a FASHIONISTA?", "Prepare for the coming fashion show now"),
        (2, "Aww, So attractive", "Open now or you’re gonna miss this reward"),
        (3, "Heyy hot hot hot", "Claim new items and become a queen"),
        (4, "Oh, a fashion queen", "Did you claim rewards today? Do it now"),
        (5, "Wonderful", "Let’s play to get more rewards"),
        (6, "Woww Greattt", "Many beautiful items. Open to claim now"),
    ];

    private static readonly (int Day, string Title, string Text)[] ComeBack =
    [
        (1, "Victory is yours!", "Let’s play and increase your winnings"),
        (2, "Are you a FASHIONISTA? ", "Prepare for the coming fashion show now"),
        (4, "I know you’re a fashion queen", "Show us your gorgeous outfit"),
        (6, "Do you wanna be famous?", "Open app  and become a celebrity in this game"),
        (8, "Hey, YOU. Don’t give up", "I know you’re a potential fashion icon. Prove yourself now!"),
        (10, "You’re so close!", "Time’s running out! Finish your dream of being a fashion icon"),
        (12, "A winner never stops trying", "Open app and beat other players. Ready?"),
        (15, "Your friends are playing now", "Open app and beat them all to become the first fashion queen."),
        (18, "You’ve received challenges from other users", "Play now and become the Fashion champion"),
        (22, "Enjoy your day with perfect outfits", "Are you ready to become a Fashion pro?"),
        (26, "OMG, you have good fashion sense", "Show us your favorite outfits now"),
        (30, "Hey Long time no see", "Let’s play and show us your upgraded skills."),
    ];

    public NotificationChannel defaultNotificationChannel = new("default_channel", "Default Channel", "For Generic notifications", 3);

    private static ILocalNotifications Service => OutsideServices.Current.Notifications;

    /// <summary>
    /// The player's data must be there when the four seconds are over, because Schedule reads it
    /// without a check.
    /// </summary>
    protected override void OnStart() => Invoke(Schedule, 4);

    private void Schedule()
    {
        // Comes before the first Send, because each notification names this channel by its id.
        Service.RegisterChannel(defaultNotificationChannel);
        var profile = GameManager.ins.data.playerData;
        // The ids that Send returns are not kept here, so a later pass cancels the come-back
        // reminders but leaves these scheduled.
        if (profile.playTime == 0)
            foreach (var reminder in Daily) Send(reminder);

        // Cancelling needs the old ids, so it comes before Clear. Without it, each pass would add
        // twelve more reminders to those still waiting. A player who returns on day 3 thus gets a
        // fresh count from day 1, not the old day 4.
        foreach (var id in profile.listRemindNoti) Service.Cancel(id);
        profile.listRemindNoti.Clear();
        foreach (var reminder in ComeBack) profile.listRemindNoti.Add(Send(reminder));
    }

    private int Send((int Day, string Title, string Text) reminder) => Service.Send(new LocalNotification(
        reminder.Title, reminder.Text, Time.LocalNow.AddDays(reminder.Day), defaultNotificationChannel.Id, Icon, Icon));
}

/// <summary>A place kept for the other platform's reminders.</summary>
public sealed class MobileNotificationManagerIOS : Component;
