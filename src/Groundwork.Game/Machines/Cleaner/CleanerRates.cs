namespace Groundwork.Game.Machines.Cleaner;

/// <summary>The front-blade machines' top speed: the blade's lift in degrees a second, when the level raises it.</summary>
public sealed record CleanerRates(float Blade)
{
    /// <summary>The blade's whole lift in a second and a half.</summary>
    public static readonly CleanerRates Standard = new(Blade: 20f);
}
