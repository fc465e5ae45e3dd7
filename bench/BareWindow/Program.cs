using Raylib_cs;
using TaxiShift.Engine.Desktop;

// As the game opens its window (same size and flags), one frame drawn and marked as the game marks it, then closed.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();
FirstFrameMark.Shown();
Raylib.CloseWindow();
