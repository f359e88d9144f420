// Linked into every project that sees the game.
global using Glint.Game.Character;
global using Glint.Game.Core;
global using Glint.Game.Progression;
global using Glint.Game.Screens;
global using Glint.Game.Services;
global using Glint.Game.Tools.Care;
global using Glint.Game.Tools.Piercing;
global using Glint.Game.WordGame;
