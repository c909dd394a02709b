using Flickdisc.Backend;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Competitions.Predictions;

/// <summary>A list page of the prediction panel, which asks to be loaded whenever it is shown.</summary>
public abstract class BaseLeaderboardPrediction : Component
{
    public readonly List<PredictionRow> predictionRows = [];
    public int eventID;
    public ScrollView ScrollView = null!;
    public ListStatus Status = null!;

    /// <summary>The list and the view of its selected row; hidden while there are no rows.</summary>
    public Node MainView = null!;

    int loads;

    /// <summary>The overlay of the latest load, until its list has come.</summary>
    LoadingHold? loading;

    public event Action? onEnableEvent;

    public PredictionRow? selectedRow { get; private set; }

    protected static bool IsTestMode => PredictionManager.Instance.offlineModeTest;

    protected Node Table => ScrollView.Content;

    public abstract void GetPredictionList();

    public void Reload() => onEnableEvent?.Invoke();

    /// <summary>Empties the list and fetches it again, behind the overlay.</summary>
    public void Load()
    {
        StopLoading();
        loading = LoaingPanel.Hold();
        ClearGrid();
        GetPredictionList();
    }

    /// <summary>Removes every row; the replies that are still due for them are dropped.</summary>
    public virtual void ClearGrid()
    {
        loads++;
        selectedRow = null;
        predictionRows.Clear();
        Table.DestroyChildren();
        MainView.SetActive(false);
        Status.SetActive(false);
    }

    /// <summary>Selects a row, and deselects the others.</summary>
    public void rowsManager(PredictionRow selected)
    {
        selectedRow = selected;
        predictionRows.ForEach(row => row.selectionHighlight.SetActive(row == selected));
        ShowSelected(selected);
    }

    public void SelectDefaultRow()
    {
        ShowRows(predictionRows.Count);
        predictionRows.FirstOrDefault()?.OnClick();
    }

    public void DeleteRow(PredictionRow row)
    {
        predictionRows.Remove(row);
        row.Node.DestroyNow();
        if (selectedRow == row)
            selectedRow = null;
    }

    /// <summary>Asks whether to load the page again; a no only logs the server's message.</summary>
    protected void ShowError(string message) =>
        Question.Ask("ConnectionLost", DialogBoxButton.YesNo, again =>
        {
            if (again)
                Reload();
            else
                Log.Info(message);
        });

    protected override void OnEnable() => Reload();

    protected virtual void ShowSelected(PredictionRow row) { }

    /// <summary>The callback of a list request: it ends the wait, and runs unless a later load has begun.</summary>
    protected NimbraKit.NimbraGenericCallback<T> OnResponse<T>(Action<bool, T?, string> handle)
    {
        var load = loads;
        return (success, data, message, _) =>
        {
            if (load != loads)
                return;

            StopLoading();
            if (!IsDestroyed)
                handle(success, data, message);
        };
    }

    protected void StopLoading()
    {
        loading?.Dispose();
        loading = null;
    }

    protected PredictionRow AddRow()
    {
        Table.Add(FixtureLayout.Row(this, out var row));
        predictionRows.Add(row);
        return row;
    }

    protected void ShowRows(int count)
    {
        MainView.SetActive(count > 0);
        ScrollView.ResetPosition();
        Status.SetActive(true);
        Status.ShowLoaded(count);
    }

    protected void ShowFailed()
    {
        Status.SetActive(true);
        Status.ShowFailed();
    }
}
