namespace RicochetSpire.Workshop;

/// <summary>A pitch (60 is middle C) held from one step of a track for a number of steps.</summary>
internal readonly record struct Note(int Pitch, int Step, int Steps, float Loudness);
