using System.Runtime.CompilerServices;
using Flickdisc.Editions;
using Flickdisc.Editions.Login;
using Flickdisc.Editions.Store;
using Flickdisc.Editions.Store.Bank;
using Flickdisc.Platform.Apps;
using Flickdisc.Session.Editions;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc;

/// <summary>Lends the lower layers what the features and the frame offer them, before any of the game's code runs.</summary>
static class Parts
{
    // Whatever hosts the game, a window, the driver or a test, finds its parts joined without a call of its own.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        Edition.Source.Install(() => Market.mymarket);
        EditionServices.Source.Install(() => Market.mymarket);
        Purchases.Source.Install(PurchaseController.Find);
        LoginPanel.Source.Install(() => LoginAgentController.Instance);
        BankPages.Install(BankLayout.Page);
        DesktopApps.Install((message, seconds) => PopupController.Instance.ShowGamePrompt(message, seconds));
        PlayPageInSound.Install(() => AudioManager.instance.onPageInSound());
    }
}
