-- The payments that were taken out of the invite balance. They earn no master a share.
CREATE TABLE IF NOT EXISTS invite_withdrawals (
    PlayerId TEXT NOT NULL,
    Wid TEXT NOT NULL,
    PRIMARY KEY (PlayerId, Wid),
    FOREIGN KEY (PlayerId, Wid) REFERENCES payouts (PlayerId, Wid)
);
