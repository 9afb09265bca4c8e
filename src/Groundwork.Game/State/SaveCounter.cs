namespace Groundwork.Game.State;

/// <summary>A counting field of the save record, named by a reference to it, so that a catalogue row reads and raises it by name.</summary>
public delegate ref int SaveCounter(SaveData record);
