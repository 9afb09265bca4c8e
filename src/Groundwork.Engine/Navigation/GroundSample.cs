namespace Groundwork.Engine.Navigation;

/// <summary>What a downward probe found at one spot: the height of the ground and how upright its surface is.</summary>
internal readonly record struct GroundSample(float Height, float NormalY);
