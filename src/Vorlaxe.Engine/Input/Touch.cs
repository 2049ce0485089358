namespace Vorlaxe.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum FingerState { Landed, Moved, Still, Lifted }

/// <summary>A finger on the screen, or the mouse while its button is held. Positions are screen pixels.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, FingerState Phase);
