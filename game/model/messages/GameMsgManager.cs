namespace Brookmere.Game;

/// <summary>The game's message bus: messages run in posting order, after all the updates of the frame.</summary>
public sealed class GameMsgManager : KarnMsgManager<GameMsgManager>;
