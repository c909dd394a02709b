namespace Flickdisc.Engine.Interaction;

/// <summary>A button that shows the chosen item and opens a list of the others.</summary>
/// <param name="caption">Shows the chosen item.</param>
/// <param name="popup">Shown while the list is open; a click on it, outside the rows, closes it.</param>
/// <param name="rowTemplate">A template with a button and a label, cloned beside itself for each item.</param>
public sealed class DropDown(Label caption, Node popup, Node rowTemplate) : Button
{
    public IReadOnlyList<string> Items { get; set; } = [];

    /// <summary>Raised with the index of the item that the player picked.</summary>
    public Action<int>? Changed { get; set; }

    public bool IsOpen => popup.ActiveSelf;

    /// <summary>The chosen item, or -1.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            caption.Text = Items.ElementAtOrDefault(value) ?? "";
        }
    } = -1;

    public override void OnClick()
    {
        base.OnClick();
        var list = rowTemplate.Parent!;
        list.DestroyChildren();
        foreach (var (index, item) in Items.Index())
        {
            var row = rowTemplate.Clone(list);
            row.Require<Label>().Text = item;
            row.Require<Button>().Clicked = () => Pick(index);
        }

        popup.SetActive(true);
    }

    public void Close() => popup.SetActive(false);

    protected override void OnWake() => Swells = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Pick(int index)
    {
        Close();
        SelectedIndex = index;
        Changed?.Invoke(index);
    }
}
