/*
 * Fills the reward popup for one dialog type and carries out the player's answer. InitData comes
 * first: it stores the type and the callback that OkButton and Claim use later. OkButton then
 * starts registration, buys the reward's good, or just hides the popup. With a purchase the popup
 * stays until the reply arrives, and it hides whether or not the purchase succeeded.
 */
using System.Globalization;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Competitions.Prizes;

/// <summary>
/// Announces a prize or offers a reward. It pays nothing itself: a claim buys the reward's good on the backend.
/// </summary>
public sealed class EventRewardPopup : Component
{
    const float DegreesPerSecond = 5;

    public Label Line1 = null!;
    public Label Line2 = null!;
    public Label Line3 = null!;
    public Node CoinPanel = null!;
    public Node MedalPanel = null!;
    public Label CoinCount = null!;
    public Label medalCount = null!;
    public Node ClaimButton = null!;
    public Label ClaimCaption = null!;
    public Node YesNoButton = null!;

    /// <summary>Covers the screen, so that a click anywhere closes the popup.</summary>
    public Node Collider = null!;

    public Node LightSprite = null!;

    DialogTypeEnum type;
    Action? claimed;

    static PromptContorller Prompts => PromptContorller.Instance;

    /// <param name="onClaimed">Runs when the reward's good has been bought.</param>
    public void InitData(int medals, int coins, DialogTypeEnum dialogType, string eventTitle, Action? onClaimed)
    {
        (type, claimed) = (dialogType, onClaimed);
        // A mission shows its own title as the second line, while other dialogs put the title into
        // their own text.
        var isMission = type == DialogTypeEnum.EventReward && eventTitle == DialogDataClass.MissionTitle;
        ShowAmounts(medals, coins);

        var dialog = DialogDataClass.Of(type);
        // An event without a title entry gets an empty title instead of a lookup of a missing key.
        var title = Localization.Exists($"{eventTitle}_Title") ? Localization.Get($"{eventTitle}_Title") : "";
        Line1.Text = dialog.Line(1);
        Line2.Text = isMission ? title : dialog.Line(2, title);
        Line3.Text = dialog.Line(3);
        ClaimButton.SetActive(type != DialogTypeEnum.SuggetToRegister);
        YesNoButton.SetActive(type == DialogTypeEnum.SuggetToRegister);
        ClaimCaption.Key = type == DialogTypeEnum.EventReward ? "Ok" : "dailyrewards_claim";
        // The click area runs OkButton, so a click anywhere also claims if the dialog has a reward
        // good.
        Collider.SetActive(dialog.HideByAnyClick);
    }

    public void OkButton()
    {
        // A second click can land while the popup fades out.
        if (!Prompts.InProgress)
            return;
        if (type == DialogTypeEnum.SuggetToRegister)
            StartRoutine(startregistration());
        else if (DialogDataClass.Of(type).RewardGood is { } good)
            Claim(good);
        else
            Prompts.Hide();
    }

    public static void CancelButton() => Prompts.Hide();

    /// <summary>
    /// Scaled by the frame time, so a full turn takes 72 seconds at any frame rate.
    /// </summary>
    protected override void Update() => LightSprite.Rotation += DegreesPerSecond * Time.Delta;

    /// <summary>
    /// Leaves a frame on both sides of the registration call, and hides the popup last. Without a
    /// current main menu the call is skipped, but the popup still closes.
    /// </summary>
    static IEnumerable<Wait> startregistration()
    {
        Log.Info("-------startregistration");
        yield return Wait.NextFrame;
        MainMenu.Current?.Forcetocallregister();
        yield return Wait.NextFrame;
        Prompts.Hide();
    }

    void ShowAmounts(int medals, int coins)
    {
        // At least one panel stays visible. With 0 medals and 50 coins just the coins show, with 5
        // and 50 both do, and with 0 and 0 the medals show alone, as 0.
        var hasCoins = coins > 0 && medals >= 0;
        CoinPanel.SetActive(hasCoins);
        MedalPanel.SetActive(!hasCoins || medals > 0);
        CoinCount.Text = coins.ToString(CultureInfo.InvariantCulture);
        medalCount.Text = medals.ToString(CultureInfo.InvariantCulture);
    }

    void Claim(string good)
    {
        Purchases.Instance.BuyItem(new Economy(good, "", EconomyType.Coin, 0), callback: OnItemBuyed);

        void OnItemBuyed(bool isBought)
        {
            Log.Info($"OnItemBuyed status{isBought}");
            Log.Info(isBought ? $"{good} has bought" : $"{good} buying is faced with error");
            // The callback is optional, and a failed purchase doesn't run it.
            if (isBought)
                claimed?.Invoke();
            Prompts.Hide();
        }
    }
}
