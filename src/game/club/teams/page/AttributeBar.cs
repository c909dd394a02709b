using Flickdisc.Session.Teams;

namespace Flickdisc.Club.Teams.Page;

/// <summary>Shows the level of one attribute, counted from one to ten.</summary>
public sealed class AttributeBar(UpgradeItemsEnum attribute, Box filling, Label number) : Component
{
    public UpgradeItemsEnum Attribute => attribute;

    public static float FillAt(int level) => (level + 1f) / (TeamAttributes.TopLevel + 1);

    public void Show(int level)
    {
        filling.FillAmount = FillAt(level);
        number.Text = $"{level + 1}";
    }
}
