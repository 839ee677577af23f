/*
 * Remembers an answer type per protocol id, so that JSON can be parsed when the id is known only
 * at run time.
 */
namespace Morv;

/// <summary>Knows the answer type of each protocol id of a remote server.</summary>
public sealed class RealProtocolParser
{
    public interface IParser
    {
        S2C? fromJson(string json);
    }

    public sealed class Parser<T> : IParser where T : class
    {
        /// <summary>
        /// T need not derive from S2C; an answer that does not becomes null.
        /// </summary>
        public S2C? fromJson(string json) => Json.Read<T>(json) as S2C;
    }

    private readonly Dictionary<int, IParser> m_parsers = [];

    public void addParser<T>(int protocol) where T : class
    {
        if (!m_parsers.TryAdd(protocol, new Parser<T>()))
            Console.error("Duplicated RealProtocolPasert {0}", protocol);
    }

    public S2C? fromJson(int protocol, string json) => m_parsers.GetValueOrDefault(protocol)?.fromJson(json);
}
