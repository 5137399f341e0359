namespace Moonrest.Tools;

/// <summary>One measurement. Without a <paramref name="Limit"/> it is only there to explain the others.</summary>
sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool Missed => Value > Limit;

    public override string ToString() =>
        $"{Name,-52} {Value,9:0.###} {Unit,-8}{(Limit is null ? "" : $"limit {Limit,-5} {(Missed ? "MISSED" : "ok")}")}"
            .TrimEnd();
}
