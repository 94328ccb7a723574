namespace TarnGame;

/// <summary>The record of one purchase.</summary>
/// <param name="DT">Milliseconds since 1970, UTC.</param>
public sealed record IAPData(long DT = 0, string TRANSACTION_ID = "");

/// <param name="TYPE">0 consumable, 1 non-consumable, 2 subscription. All are sold as consumables.</param>
public sealed record ProductData(string PID, int TYPE);
