namespace Groundwork.Game.State;

/// <summary>A yes-or-no field of the save record, named by a reference to it, so that a catalogue row reads and sets it by name.</summary>
public delegate ref bool SaveFlag(SaveData record);
