// The OpenGL bindings have handle types of the same names as the engine's classes.
global using Shader = Glint.Engine.Graphics.Shader;
global using Texture = Glint.Engine.Graphics.Texture;
