/*
 * Holds one static class without members, so without state or behaviour.
 */
namespace Skirmish.Content;

static class Placeholder;
