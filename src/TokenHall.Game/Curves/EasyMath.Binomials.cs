namespace TokenHall.Game.Curves;

public static partial class EasyMath
{
    /// <summary>Factorials in 32 bits, which wrap from 13! on.</summary>
    public static class Factorial
    {
        public static uint CalculateFactorial(uint num) => CalculateFactorialRange(num, 0);

        /// <summary>The product of the numbers above k up to n.</summary>
        public static uint CalculateFactorialRange(uint n, uint k)
        {
            var product = 1u;
            for (var factor = n; factor > k && product != 0; factor--)
            {
                product = unchecked(product * factor);
            }

            return product;
        }
    }

    /// <summary>The terms of a binomial expansion. They wrap as <see cref="Factorial"/> does.</summary>
    public static class Binomial
    {
        public static uint C(uint n, uint k)
        {
            if (n == 0 || n < k)
            {
                return n == 0 ? 1u : 0;
            }

            var larger = k < n / 2 ? n - k : k;
            var divisor = Factorial.CalculateFactorial(n - larger);
            return divisor == 0 ? 0 : Factorial.CalculateFactorialRange(n, larger) / divisor;
        }

        /// <summary>t^k (1 - t)^(n - k), or -1 when t or k is out of range.</summary>
        public static float BinomialNormalizeExpansion(float t, uint n, uint k) =>
            t is < 0 or > 1 || n < k ? -1 : MathF.Pow(t, k) * MathF.Pow(1 - t, n - k);
    }
}
