using System.CommandLine;
using Flickdisc.Art;
using Flickdisc.Art.Pitches;

var draw = new Command("draw", "Writes every generated picture under assets/art.");
draw.SetAction(_ =>
{
    Repository.SaveArt("Backdrops/stadium", NightStadium.Draw());
    PitchPicture.SaveAll();
});

var folder = new Argument<string>("folder") { Description = "A folder under assets/art, such as Icons." };
var output = new Argument<FileInfo>("output") { Description = "The PNG file to write." };
var size = new Option<int>("--size") { Description = "The side of one picture in pixels.", DefaultValueFactory = _ => 112 };
var sheet = new Command("sheet", "Draws all pictures of a folder side by side.") { folder, output, size };
sheet.SetAction(line =>
    ContactSheet.Save(Repository.Art(line.GetRequiredValue(folder)), line.GetRequiredValue(output), line.GetValue(size)));

return new RootCommand("Generates the families of pictures and shows them on contact sheets.") { draw, sheet }
    .Parse(args).Invoke();
