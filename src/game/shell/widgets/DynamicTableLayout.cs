namespace Flickdisc.Shell.Widgets;

/// <summary>Builds titled tables, as wide as their parent and as tall as their rows. One row serves both directions.</summary>
public static class DynamicTableLayout
{
    public static Node Table(out DynamicTable table) => Kit.Column("Table",
            Kit.Heading(out var title).Named("Title").Tinted(Theme.Gold).OneLine().FillX().Tall(64),
            Kit.Column("Rows").Spaced(8).FillX().As(out var rows))
        .Spaced(8).FillX().With(table = new DynamicTable(title, rows));

    public static Node Row(out DynamicTableRow row) => Kit.Row("Row",
            Kit.Picture(out var avatar).Inactive(),
            Kit.Text(out var title).Named("Title").OneLine().AlignStart().Flex().FillY(),
            Kit.Text(out var value, bold: true).Named("Value"))
        .Padded(Theme.Gap).FillX().Tall(76).Boxed(Look.Row).With(row = new DynamicTableRow(title, value, avatar));
}
