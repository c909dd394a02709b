/*
 * Fetches the prediction events, keeps those running at the present server time and adds a card
 * for each. Clicking a card hands its id, row and text keys to the panel's manager, which opens
 * the panel. Load runs on start and again from the status view's retry.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Predictions;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Competitions.Predictions.Events;

/// <summary>The cards of the prediction events that are running, fetched when they are first shown.</summary>
public sealed class DynamicPredictionEventController(PredictionManager predictionManager) : Component
{
    public ScrollView MainMenuGrid = null!;
    public ListStatus Status = null!;

    /// <summary>
    /// Both bounds are exclusive: an event from 100 to 200 runs at 101 and 199, but not at 100 or
    /// 200.
    /// </summary>
    public static bool IsRunning(PredictionEventModel record, long now) => record.StartedAt < now && now < record.EndedAt;

    /// <summary>What the keys of an event's texts begin with.</summary>
    public static string KeyBase(int eventId) => $"PredEvent{eventId:00000}";

    public void Load()
    {
        var hold = LoaingPanel.Hold();
        MainMenuGrid.Content.DestroyChildren();
        NimbraKit.Instance.GetAllEventPrediction((success, events, _, _) =>
        {
            // Released before the reply is examined, so a failed request lifts the overlay too.
            hold.Dispose();
            GetPredictionEventCallback(success, events);
        });
    }

    protected override void OnStart() => Load();

    void GetPredictionEventCallback(bool success, List<PredictionEventModel>? events)
    {
        if (!success || events is null)
        {
            Status.ShowFailed();
            return;
        }

        var running = events.FindAll(record => IsRunning(record, PublicManager.Instance.NowTime));
        running.ForEach(AddCard);
        Status.ShowLoaded(running.Count);
    }

    void AddCard(PredictionEventModel record)
    {
        var keys = KeyBase(record.Id);
        var card = PredictionEventLayout.Card(out var row).Named(keys);
        // Event 7 has the keys PredEvent00007_Rules and PredEvent00007_Awards.
        row.button.Clicked = () => predictionManager.setEventID(record.Id, row, $"{keys}_Rules", $"{keys}_Awards");
        // Filled before the card joins the grid, because the row starts its countdown from the
        // record when it is enabled.
        row.SetData(record);
        row.SetLocalizeKeys(keys);
        MainMenuGrid.Content.Add(card);
    }
}
