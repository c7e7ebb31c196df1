/*
 * Reads the command line of the tools and runs one of two commands: gallery, which writes
 * pictures, and bench, which measures speed and memory. Each option is declared before the command
 * that lists it, and the action reads its value back through the same object. The outcome of the
 * command becomes the exit code.
 */
using System.CommandLine;
using TokenHall.Desktop;
using TokenHall.Desktop.Rendering.Solid;
using TokenHall.Tools.Bench;
using TokenHall.Tools.Gallery;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
var only = new Option<string>("--only") { Description = "Takes just the pictures whose names hold this.", DefaultValueFactory = _ => "" };
var scale = new Option<float>("--scale") { Description = "Times the default window size.", DefaultValueFactory = _ => 1 };
var gallery = new Command("gallery", "Writes pictures of every screen, city, machine and customer.") { folder, only, scale };
gallery.SetAction(arguments =>
    Gallery.Write(arguments.GetRequiredValue(folder), arguments.GetRequiredValue(only), arguments.GetValue(scale)));
var without = new Option<Shortcuts[]>("--without")
{
    Description = "Leaves shortcuts of the software path out, to measure what they gain.",
    AllowMultipleArgumentsPerToken = true,
};
var plainHeap = new Option<bool>("--plain-heap") { Description = "Leaves the C heap as it is on the software path too." };
var quick = new Option<bool>("--quick") { Description = "Measures only the frames, half as many, and the memory of this process." };
var bench = new Command("bench", "Measures the speed and the memory of the fullest hall.") { without, plainHeap, quick };
// The shortcuts named are joined into one set of flags, starting from None, so leaving the option
// out removes none. The heap option is turned round, since Run asks whether to keep it.
bench.SetAction(arguments => Bench.Run(
    (arguments.GetValue(without) ?? []).Aggregate(Shortcuts.None, (all, shortcut) => all | shortcut),
    keepsHeap: !arguments.GetValue(plainHeap),
    isQuick: arguments.GetValue(quick)));

try
{
    // The library's own handler is off, so that a StartupException reaches the catch below and
    // ends as a plain message with exit code 1. Other exceptions pass through unhandled.
    return new RootCommand("Tools for working on Token Hall.") { gallery, bench }.Parse(args)
        .Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
