namespace Moonrest.Game;

/// <summary>Places for things that stand in centred rows, filled from the left and from the top.</summary>
public readonly record struct Grid(int Columns, float StepX, float StepY, float Top = 0)
{
    public Vector2 this[int index] => new(InRow(index % Columns, Columns, StepX), Top - StepY * (index / Columns));

    /// <summary>The x of one among so many in a centred row.</summary>
    public static float InRow(int index, int count, float step) => step * (index - (count - 1) / 2f);

    public float HeightOf(int count) => StepY * ((count + Columns - 1) / Columns);
}
