// Linked into every project, so that the engine's vocabulary needs no using directives.
global using Glint.Engine;
global using Glint.Engine.Audio;
global using Glint.Engine.Animation;
global using Glint.Engine.Canvas;
global using Glint.Engine.Geometry;
global using Glint.Engine.Graphics;
global using Glint.Engine.Input;
global using Glint.Engine.Physics;
global using Glint.Engine.Particles;
global using Glint.Engine.Routines;
global using Glint.Engine.Scenes;
global using Glint.Engine.Storage;
global using Glint.Engine.Tweens;
