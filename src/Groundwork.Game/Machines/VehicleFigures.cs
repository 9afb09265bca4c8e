namespace Groundwork.Game.Machines;

/// <summary>The driving figures and the hull box of one kind of vehicle.</summary>
public sealed record VehicleFigures(float Mass, Vector3 HullCenter, Vector3 HullSize, float MaxSpeed, float SteerAngle = 30f);
