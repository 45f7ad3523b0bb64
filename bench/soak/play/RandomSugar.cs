/*
 * Draws odds and uniform picks from the caller's Random, so its seed decides them.
 */
namespace Kelp.Bench;

internal static class RandomSugar
{
    extension(Random random)
    {
        public bool Chance(float odds) => random.NextSingle() < odds;

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
