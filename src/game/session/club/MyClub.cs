using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Session.Club;

/// <summary>What the player plays with at the moment, and the two ways in which the club's pages change it.</summary>
public static class MyClub
{
    public static ParameterPlayerDataClass Player => PublicManager.Instance.Parameters2;

    public static TeamData Team => TeamsList.GetTeamOrStarter(Player.SelectedTeam.LocalValue);

    public static CoachData? Coach => PublicManager.Instance.CoachesData.Find(coach => coach.id == Player.CoachId.LocalValue);

    public static FormationData Formation =>
        FormationsList.Formations.GetValueOrDefault(Player.SelectedFormation.LocalValue) ?? FormationsList.Formations[0];

    /// <summary>Pays for a good; the backend applies the updates together with the payment, or neither.</summary>
    public static void Buy(Economy price, EconomyMessageBoxType confirmation, IParameter[] updates, Action<bool> onAnswer) =>
        Purchases.Instance.BuyItem(price, setParam: updates, msgBoxType: confirmation, callback: onAnswer);

    /// <summary>Saves a choice, and calls back once the parameter holds the new choice or has kept the old one.</summary>
    public static void Choose(Parameter<int> choice, int id, Action onSettled)
    {
        if (!PublicManager.Instance.IsOnlineUser)
        {
            choice.LocalValue = id;
            onSettled();
            return;
        }

        var hold = LoaingPanel.Hold();
        PublicManager.Instance.UpdateParameter(choice.SetUpdateValue(id), Settle, Settle, isForce: true);

        void Settle()
        {
            hold.Dispose();
            onSettled();
        }
    }

    /// <summary>Stages one item of a list of owned things.</summary>
    public static IParameter[] Stage<T>(this ListParameter<T> owned, int id, T value) =>
        owned.SetListUpdateValue(ParameterOperationEnum.Replace, IParameter.NoEvent, KeyValuePair.Create(id, value));
}
