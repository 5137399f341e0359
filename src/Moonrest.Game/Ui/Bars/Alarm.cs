namespace Moonrest.Game;

/// <summary>The red dots of the bottom menu.</summary>
public enum Alarm { All = -1, Kitchen, Lab, Upgrade, Map }
