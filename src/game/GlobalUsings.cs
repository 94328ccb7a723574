global using System.Collections;
global using System.Numerics;
global using Dovecrest;
global using static Dovecrest.Layout;
global using TarnGame;
global using TarnGame.Engine;
global using TarnGame.Services;
global using TarnGame.UI;
global using TarnGame.VisualNovel;
