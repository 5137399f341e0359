/*
 * Adds draws to Random, all taken from the generator itself, so that a seed repeats them.
 */
namespace Moonrest.Tools;

static class Chance
{
    extension(Random random)
    {
        // Next(4) gives 0 to 3, so OneIn(4) holds a quarter of the time.
        public bool OneIn(int times) => random.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public float Between(float least, float most) => least + (most - least) * random.NextSingle();

        /// <summary>As likely to fall in one order of magnitude as in another.</summary>
        public double OnAnyScale(double least, double most) => least * Math.Pow(most / least, random.NextDouble());

        public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
