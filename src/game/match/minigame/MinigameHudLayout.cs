using Flickdisc.Match.Hud;

namespace Flickdisc.Match.Minigame;

/// <summary>Builds what the minigame shows in place of the scoreboard: the tickets, a hint and the help button.</summary>
static class MinigameHudLayout
{
    public static Node Build(GameHUDContorller hud) => Kit.Group("minigameHud",
        Kit.Row("Tickets",
            Kit.Icon("ticket", 72),
            Kit.Text("ShotsLeft", bold: true),
            Kit.Title(out hud.remainingShoots).Named("RemainingShoots").Tinted(Theme.Gold),
            Kit.Text(out hud.shotsMakeUp, Theme.TypeSmall).Named("ShotsMakeUp").Tinted(Theme.Muted).OneLine())
            .Padded(44).Tall(88).Boxed(Look.Pill).Top(14),
        Kit.Row("Hint", Kit.Text("MinigameHint", bold: true)).Padded(40).Tall(76).Boxed(Look.Pill).Bottom(16),
        Kit.IconButton("Help", "info", hud.OnHelpClicked).Right(Theme.Margin).Bottom(24)).As(out hud.minigameHud);
}
