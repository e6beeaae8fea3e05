/*
 * Declares a static class with no members, state or behaviour.
 */
namespace Skirmish.Game;

static class Placeholder;
