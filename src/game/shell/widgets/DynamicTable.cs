namespace Flickdisc.Shell.Widgets;

/// <summary>A titled table, whose rows its screen adds to <see cref="table"/>.</summary>
public sealed class DynamicTable(Label lable, Node rows) : Component
{
    public Node table => rows;

    public void SetTable(string tableLable) => lable.Text = tableLable;
}

/// <summary>A table's row of picture, title and value; what is not given stays as it was.</summary>
public sealed class DynamicTableRow(Label title, Label value, Sprite avatar) : Component
{
    public void SetRow(string rowTitle) => title.Text = rowTitle;

    public void SetRow(string rowTitle, string rowValue) => (title.Text, value.Text) = (rowTitle, rowValue);

    public void SetRow(string rowTitle, string rowValue, Picture? rowAvatar)
    {
        SetRow(rowTitle, rowValue);
        avatar.Picture = rowAvatar;
        avatar.SetActive(rowAvatar is not null);
    }
}
