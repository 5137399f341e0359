namespace Moonrest.Game;

/// <summary>Mint confirms and collects, gold spends, berry cancels, grey is locked, violet is everything else.</summary>
public enum Tone { Mint, Gold, Berry, Grey, Violet }
