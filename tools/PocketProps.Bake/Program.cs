/*
 * Maps each kind of asset to its bake method and runs the chosen ones one after another, in table
 * order, on a single Workshop that carries the --only text; the table's keys are also the accepted
 * values of the argument.
 */
using System.CommandLine;
using PocketProps.Bake;
using PocketProps.Bake.Pictures;
using PocketProps.Bake.Smoke;
using PocketProps.Bake.Sounds;

// In baking order: the interface art shows some of the items.
var kinds = new Dictionary<string, Action<Workshop>>
{
    ["items"] = ItemBaker.Bake,
    ["backgrounds"] = BackgroundBaker.Bake,
    ["ui"] = InterfaceBaker.Bake,
    ["sounds"] = SoundBaker.Bake,
    ["smoke"] = SmokeBaker.Bake,
};

var kind = new Argument<string?>("kind")
{
    Description = "The one kind to rebuild; all of them when left out.",
    Arity = ArgumentArity.ZeroOrOne,
};
kind.AcceptOnlyFromAmong([.. kinds.Keys]);
var only = new Option<string>("--only") { Description = "Rebuild only what has this text in its name, such as gun/3." };
var command = new RootCommand("Rebuilds the pictures, sounds and clips in assets/ from their sources.") { kind, only };
command.SetAction(arguments =>
{
    var workshop = Workshop.Find(arguments.GetValue(only) ?? "");
    foreach (var (name, bake) in kinds)
    {
        // With no kind given, name is compared with itself, so each bake runs; "ui" lets just one
        // through.
        if ((arguments.GetValue(kind) ?? name) == name)
            bake(workshop);
    }
});
return command.Parse(args).Invoke();
