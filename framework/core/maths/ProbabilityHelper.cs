namespace Morv;

public static class ProbabilityHelper
{
    /// <summary>True with the chance <paramref name="p"/>, from 0 to 1.</summary>
    public static bool isIn(float p) => p >= Rng.Range(0f, 1f);

    /// <summary>Picks one id at random, by weights of any scale.</summary>
    public class Selector
    {
        public readonly record struct Data(int id, float probability);

        private readonly List<Data> m_datas = [];

        public void add(int id, float probability) => m_datas.Add(new Data(id, probability));

        public void clear() => m_datas.Clear();

        public float getTotalProbability()
        {
            float total = 0;
            foreach (var data in m_datas)
                total += data.probability;
            return total;
        }

        /// <summary>The chosen id, or 0 when there is nothing to choose from.</summary>
        public int selectId()
        {
            float draw = Rng.Range(0f, getTotalProbability());
            SystemHelper.shuffle(m_datas);

            // Summed in the new order, the weights can round to just under the draw.
            draw = MathF.Min(draw, getTotalProbability());
            float sum = 0;
            foreach (var data in m_datas)
            {
                sum += data.probability;
                if (draw <= sum)
                    return data.id;
            }

            return 0;
        }
    }
}
