namespace Moonrest.Game;

/// <summary>A value's name is also the name of its text table.</summary>
public enum Language
{
    None = -1,
    English,
    Korean,
    Chinese,
}
