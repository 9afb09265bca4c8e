namespace Groundwork.Desktop.Input;

/// <summary>
/// One step of an input script: its kind (scene, wait, press, hold, axis, quit), the device of a key or pad step, the scene, key,
/// button or axis it names, an axis step's value and the frames it waits or holds.
/// </summary>
internal sealed record ReplayStep(string Kind, string? Device, string? Name, float Value, int Frames);
