namespace Mishap.Content.Dolls;

enum Mood { Happy, Blinking, Surprised, Worried, Pricked, Dazed, Shocked, Blasted, Scorched, Freezing, Dead }
