/*
 * Stretches its node's rectangle over the parent once, on start.
 */
namespace PocketProps;

public sealed class AutoFitParent : Component
{
    protected override void OnStart() => Node.UseRect().StretchOverParent();
}
