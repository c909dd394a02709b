/*
 * Reads commands from standard input until it ends, has a Driver run each and prints the answer,
 * then returns 1 if anything failed, else 0.
 */
using System.CommandLine;
using System.Text;
using Flickdisc.Desktop;
using Flickdisc.Drive;

Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
var seed = new Option<int?>("--seed") { Description = "Makes the game's random numbers, and the monkey's, repeatable." };
var days = new Option<int>("--days-later") { Description = "Starts the built-in server's clock this many days from now." };
// Makes no folder until the function below is asked for its path.
using var scratch = new ScratchFolder();
var command = new GameCommand(
    "Plays Flickdisc without a window, from commands on standard input; \"help\" lists them.", () => scratch.Path)
{
    seed,
    days,
};
return command.Run(args, (options, parsed) =>
{
    // Declared outside the using, so that HasFailed can still be read after Dispose.
    var driver = new Driver(options, parsed.GetValue(seed), parsed.GetValue(days));
    using (driver)
        Play(driver);

    // What the game throws while it shuts down counts too.
    return driver.HasFailed ? 1 : 0;
});

static void Play(Driver driver)
{
    while (driver.NextLine(Console.In) is { } line)
    {
        // Blank lines and those that start with "#" get no answer, so answers need not match input
        // lines one to one.
        if (line.Trim() is not ("" or ['#', ..]))
            Console.WriteLine(driver.Execute(line));
    }
}
