/*
 * Builds a command-line tool that generates picture and data files and exports the catalogues.
 * Each command pairs a description with an action, which runs only once the last statement has
 * parsed the arguments and picked that command, so building the commands writes nothing. The two
 * export commands share one folder argument and one language option, which must be assigned before
 * Exporter is called. The result of Invoke becomes the process's exit code.
 */
using System.CommandLine;
using Flickdisc.Art;
using Flickdisc.Art.People;
using Flickdisc.Art.Pitches;
using Flickdisc.Art.Stickers;
using Flickdisc.Art.Store;
using Flickdisc.Art.Teams;
using Flickdisc.Club.Upgrades;
using Flickdisc.Devtools.Export;
using Flickdisc.Engine.Hosting;
using Flickdisc.Engine.Text;
using Flickdisc.Foundation.Languages;
using Flickdisc.Protocol;

var draw = new Command("draw", "Writes every generated picture under assets/art.");
// Gathers one list of names and SVG texts: the parts marked .. are sequences spread into it, while
// the stadium and Billboards.Default add one picture each.
draw.SetAction(_ => ArtFolder.Save(
[
    ("Backdrops/stadium", NightStadium.Draw()), .. PitchPicture.All(), .. Emblems.All(), .. Cast.All(), .. Packs.All(),
    Billboards.Default, .. StickerPacks.All(),
]));

var billboards = new Command("billboards", "Writes the stadium billboards' data file.");
billboards.SetAction(_ => Billboards.SaveData());

var upgrades = new Command("upgrades", "Writes the teams' upgrade files from the catalogue.");
upgrades.SetAction(_ => UpgradeGenerator.DeSerializeJson(ContentFolder.Data("teams/TeamsUpdate")));

var banners = new Command("banners", "Writes the event pictures that the server hands out.");
banners.SetAction(_ => EventBanners.Save(ContentFolder.Data("server/banners")));

var records = new Command("records", "Prints the saved record that buying each team creates.");
records.SetAction(_ => Console.WriteLine(UpgradeGenerator.Gen()));

var folder = new Argument<string>("folder") { Description = "The folder to write into." };
// Any value but these three is rejected while parsing, so the export action never sees it; leaving
// the option out gives Farsi.
var language = new Option<string>("--language") { Description = "Of the titles.", DefaultValueFactory = _ => Language.Farsi }
    .AcceptOnlyFromAmong(Language.English, Language.Farsi, Language.Arabic);
var goods = Exporter("goods", "Exports the catalogues as a backend's goods table.", to => new SqlDataCreator(to).ExportAll());
var teamGoods = Exporter("team-goods", "Exports the goods of teams 59 to 80 and their upgrades.", CreateJsonFromItems.Run);

var pictures = new Argument<string>("pictures") { Description = "A pattern under assets/art, such as Flags/*_Home." };
var output = new Argument<FileInfo>("output") { Description = "The PNG file to write." };
var size = new Option<int>("--size") { Description = "The side of one picture in pixels.", DefaultValueFactory = _ => 112 };
var sheet = new Command("sheet", "Draws pictures side by side on a contact sheet.") { pictures, output, size };
sheet.SetAction(line => ContactSheet.Save(line.GetRequiredValue(pictures), line.GetRequiredValue(output), line.GetValue(size)));

return new RootCommand("Generates the families of pictures and the teams' upgrade files, and exports the catalogues.")
    { draw, billboards, upgrades, records, banners, goods, teamGoods, sheet }
    .Parse(args).Invoke();

Command Exporter(string name, string description, Action<string> export)
{
    var command = new Command(name, description) { folder, language };
    command.SetAction(line =>
    {
        // The order matters: the log handler comes first so that anything logged while loading is
        // printed too, and the texts and language are set before export runs, because export is
        // handed only the folder.
        Log.Written += entry => Console.WriteLine(entry.Message);
        Localization.LoadFolder(ContentFolder.Data("localization"));
        Localization.Language = line.GetRequiredValue(language);
        export(line.GetRequiredValue(folder));
    });
    return command;
}
