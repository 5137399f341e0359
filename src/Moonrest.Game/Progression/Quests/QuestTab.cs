/*
 * Names the quest board's tabs, in the order of its tab bar's indexes.
 */
namespace Moonrest.Game;

public enum QuestTab { StampCard, Achievements, Both }
