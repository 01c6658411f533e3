/*
 * Lists a doll's moods; Happy is zero and so the default.
 */
namespace Mishap.Content.Dolls;

enum Mood { Happy, Blinking, Sad, Surprised, Worried, Pricked, Dazed, Shocked, Blasted, Scorched, Freezing, Dead }
