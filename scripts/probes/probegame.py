"""The game driven through `--script -` by a probe writer: each command is sent and answered before the next,
and every command sent is recorded, so the script the writer saves replays the same run."""
import os
import subprocess
import tempfile

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
GAME = os.path.join(ROOT, "src", "Mordra.Desktop", "bin", "Release", "net10.0", "Mordra.Desktop.dll")


class Game:
    def __init__(self, name="probe", windowed=False):
        prefs = os.path.join(tempfile.mkdtemp(prefix=name + "-"), "settings.json")
        game = ["dotnet", GAME, "--prefs", prefs, "--script", "-"]
        # A window steps the game by its own frame time; headless runs step 1/60 s a frame.
        cmd = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"] + game if windowed else game[:2] + ["--headless"] + game[2:]
        self.proc = subprocess.Popen(cmd, cwd=ROOT, stdin=subprocess.PIPE, stdout=subprocess.PIPE, stderr=subprocess.DEVNULL,
                                     text=True, bufsize=1)
        self.windowed = windowed
        self.script = []

    def send(self, line, record=True):
        if record:
            self.script.append(line)
        self.proc.stdin.write(line + "\necho @@\n")
        self.proc.stdin.flush()
        out = []
        while True:
            got = self.proc.stdout.readline()
            if not got:
                raise RuntimeError("the game stopped at: " + line + "\n" + "\n".join(out))
            got = got.rstrip("\n")
            if got == "@@":
                break
            out.append(got)
        for o in out:
            if o.startswith("assert failed") or o.startswith("error"):
                raise RuntimeError(line + ": " + o)
        return out

    def note(self, text):
        self.script.append("# " + text)

    def get(self, path):
        out = self.send("get " + path, record=False)
        return out[-1].split(" = ", 1)[1]

    def vec(self, path):
        return tuple(float(v) for v in self.get(path).strip("()").split(","))

    def write(self, name):
        """Saves what was sent as scripts/probes/NAME."""
        path = os.path.join(ROOT, "scripts", "probes", name)
        with open(path, "w") as f:
            f.write("\n".join(self.script) + "\n")
        print("wrote", path)

    def close(self):
        self.proc.stdin.close()
        self.proc.wait()
