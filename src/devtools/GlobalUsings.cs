// The game's own name for a team's tree of upgrades, which the tools export and edit.
global using UpgradeTree =
    Flickdisc.Foundation.Progress.UpgradableFeature<Flickdisc.Session.Teams.TeamClass, Flickdisc.Protocol.Goods.Economy>;
