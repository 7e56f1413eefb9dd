namespace Game.Framework.Net;

/// <summary>A message the client only reads: encoding one gives an empty body, so the in-process room hands it over unencoded.</summary>
public interface IKaReadOnlyPacket;
