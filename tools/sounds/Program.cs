using Flickdisc.Protocol;
using Flickdisc.Sounds;

// Writes every sound of the game into assets/sounds, or into the folder given. The same code always gives the same sounds.
string folder = args is [var given] ? given : Path.Combine(ContentFolder.Root, "assets", "sounds");
Directory.CreateDirectory(folder);

Recipe[] recipes = [MenuTheme.Recipe, .. MenuSounds.All, .. MatchSounds.All, .. Stings.All];
Parallel.ForEach(recipes, recipe => WaveFile.Write(Path.Combine(folder, recipe.Name + ".wav"), recipe.Render()));
Console.WriteLine($"Wrote {recipes.Length} sounds to {folder}");
