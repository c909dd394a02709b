/*
 * Fills the two grids with a row for each pack and keeps the switch in step with the page in view.
 * The buttons do not move the switch themselves: Show asks CenterOnChild for a page, and its
 * Centered callback then moves the switch.
 */
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Editions.Store.Bank;

/// <summary>The bank: a page of coin packs above a page of medal packs, and a switch between them.</summary>
public sealed class BankContorller(bool isInClub) : Component
{
    /// <summary>
    /// These two are indices into CenterOnChild.Pages, so they have to match the order of the pages
    /// there.
    /// </summary>
    const int CoinPage = 0;
    const int MedalPage = 1;
    const float IdleLabelScale = 0.8f;

    public CenterOnChildsNewGrid CenterOnChild = null!;
    public Node MoneyItem = null!;
    public Node MedalItem = null!;
    public Node MoneyGrid = null!;
    public Node MedalsGrid = null!;
    public Node TopDownButton = null!;
    public Node TopDownArrow = null!;
    public Node MoneyLable = null!;
    public Node MedalLable = null!;

    /// <summary>How far the switch moves from the middle of its track.</summary>
    public float SwitchTravel => isInClub ? 160 : 100;

    public void OPenMoneyPanel() => Show(CoinPage);

    public void OPenMedalPanel() => Show(MedalPage);

    public void OnTopDownButton() => Show(CenterOnChild.CenteredIndex == CoinPage ? MedalPage : CoinPage);

    protected override void OnWake() => CenterOnChild.Centered = _ => MoveSwitch(CenterOnChild.CenteredIndex == MedalPage);

    protected override void OnEnable() => StartRoutine(CenterOnChild.SetDefaultPage(isFast: true));

    protected override void OnStart()
    {
        // Offline the store has not started; the packs are shown all the same.
        var bank = PublicManager.Instance.BanksData ?? Catalogue.Read<BankData>(Catalogue.Bank);
        AddRows(bank.MedalsPacksData, MedalItem, MedalsGrid);
        AddRows(bank.MoneyPacksData, MoneyItem, MoneyGrid);
    }

    static void AddRows(List<BankItemData> packs, Node template, Node grid)
    {
        // The template must carry a BankItemRow, which each clone fills from its pack; an empty
        // list adds no rows.
        foreach (var pack in packs)
            template.Clone(grid).Require<BankItemRow>().SetData(pack);
    }

    void Show(int page)
    {
        // While the bank is not active the page is only noted, and OnEnable goes to it later:
        // OPenMedalPanel on a closed bank sets the default page to 1.
        if (IsActiveAndEnabled)
            CenterOnChild.CenterOn(CenterOnChild.Pages[page]);
        else
            CenterOnChild.defaultPageIndex = page;
    }

    void MoveSwitch(bool toMedals)
    {
        // Outside a club the switch goes to 100 for medals and -100 for coins, in one to 160 and
        // -160. The label of the page in view grows to full size as the other shrinks to 0.8.
        TopDownButton.MoveTo(new(0, toMedals ? SwitchTravel : -SwitchTravel), Theme.FadeSeconds);
        TopDownArrow.RotateTo(toMedals ? -90 : 90, Theme.FadeSeconds);
        MedalLable.ScaleTo(toMedals ? 1 : IdleLabelScale, Theme.FadeSeconds);
        MoneyLable.ScaleTo(toMedals ? IdleLabelScale : 1, Theme.FadeSeconds);
    }
}
