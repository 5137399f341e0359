/*
 * Names the keys that Input queues for the next frame.
 */
namespace Moonrest.Engine;

public enum Key { Back, Left, Right, C, E, G, U }
