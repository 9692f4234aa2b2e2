namespace Mirelune.Game.BoardGame;

/// <summary>
/// One dice level: the night points and chance of the upgrade that reaches it, the night points a
/// square moved pays, and the cost of a single or double roulette throw (acting power) and of a
/// chosen number (ruby).
/// </summary>
public readonly record struct DiceInfo(int Lv, int NeedPrice, int UpdateProbability, int OptainNP, int UseOneDice, int UseTwoDice, int UseSelect);
